namespace Kerbside.Game.CrossPromo;

/// <summary>The screens that keep the promotion banner hidden while they are up. A lock whose object has gone counts no more.</summary>
public sealed class TazmoBannerLocks
{
    public List<SceneObject> lockBannerItems = [];

    public bool IsLocked
    {
        get
        {
            ClearDead();
            return lockBannerItems.Count > 0;
        }
    }

    /// <summary>False when the item holds a lock already.</summary>
    public bool Lock(SceneObject item)
    {
        if (lockBannerItems.Contains(item))
            return false;

        lockBannerItems.Add(item);
        return true;
    }

    /// <summary>False when the item held no lock.</summary>
    public bool Unlock(SceneObject item) => lockBannerItems.Remove(item);

    public void ClearDead() => lockBannerItems.RemoveAll(static holder => !holder.IsAlive());

    public void Clear() => lockBannerItems.Clear();
}
