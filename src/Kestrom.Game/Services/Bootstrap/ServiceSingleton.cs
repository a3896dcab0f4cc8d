namespace Kestrom.Game.Services;

/// <summary>A service of which one lives. A second takes only itself off its object.</summary>
public abstract class ServiceSingleton<T> : Component where T : ServiceSingleton<T>
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (instance.Exists()) return instance;
            instance = Scene.FindFirst<T>();
            if (instance is null) Log.Error(typeof(T).Name + "is nothing");
            return instance;
        }
        protected set => instance = value;
    }

    protected override void OnCreated() => CheckInstance();

    protected bool CheckInstance()
    {
        if (this == Instance) return true;
        Remove();
        return false;
    }
}
