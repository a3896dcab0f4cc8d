namespace Kestrom.Game.Core;

/// <summary>The base of the managers and services of which a scene holds one.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? instance;

    /// <summary>The live one. It is never created on demand: code that may run without it tests <c>Instance.Exists()</c>.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists()) instance = Scene.FindFirst<T>();

            return instance!;
        }

        set => instance = value;
    }

    /// <summary>Whether this is the instance; a second one destroys its whole object.</summary>
    public bool CheckInstance()
    {
        if (Instance == this) return true;

        Owner.Destroy();
        return false;
    }

    protected override void OnCreated() => CheckInstance();
}
