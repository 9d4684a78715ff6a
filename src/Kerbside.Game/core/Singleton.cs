namespace Kerbside.Game.Core;

/// <summary>The ways in which a manager is made on first use. One that has been destroyed is made again.</summary>
public static class Singleton
{
    /// <summary>On an object of its own that goes with the scene.</summary>
    public static T InScene<T>(ref T? instance, string objectName) where T : Component, new()
    {
        if (instance.IsAlive())
            return instance;

        // Remembered before its creation callback runs, which may well ask for it.
        instance = new T();
        return new SceneObject(objectName).Add(instance);
    }

    /// <summary>On an object of its own that outlives scene loads.</summary>
    public static T Kept<T>(ref T? instance, string objectName) where T : Component, new()
    {
        if (!instance.IsAlive())
            InScene(ref instance, objectName).Owner.KeepAcrossScenes();
        return instance!;
    }

    /// <summary>From a stored template, on an object that outlives scene loads.</summary>
    public static T KeptFromTemplate<T>(ref T? instance, string path) where T : Component
    {
        if (instance.IsAlive())
            return instance;

        using (Construction.Begin())
        {
            instance = Resource.Instantiate(path).Require<T>();
            instance.Owner.KeepAcrossScenes();
            return instance;
        }
    }

    /// <summary>For a creation callback: the first one wins and is kept across scenes, and a later one destroys its own object.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance.IsAlive() && instance != candidate)
        {
            candidate.Owner.Destroy();
            return false;
        }

        instance = candidate;
        candidate.Transform.Root.Owner.KeepAcrossScenes();
        return true;
    }

    /// <summary>The name that a manager's object carries, so that a search by name finds it: the class's own.</summary>
    public static string TargetName<T>() where T : Component => typeof(T).Name;

    /// <summary>Names the live manager's object after its class; a dead or missing one is left alone.</summary>
    public static void Rename<T>(T? instance) where T : Component => instance.OrNull()?.Owner.Name = TargetName<T>();
}
