namespace Kestrom.Game.Services;

/// <summary>Opens the app's page in its store.</summary>
public interface IStorePage
{
    void Open(string address);
}
