namespace Kestrom.Tools.Gallery;

/// <summary>One picture: its file name, and how a new game is brought to show it.</summary>
public sealed record Shot(string Name, Action<Studio> Stage);

/// <summary>The pictures of one subject. The gallery finds every album by itself.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
