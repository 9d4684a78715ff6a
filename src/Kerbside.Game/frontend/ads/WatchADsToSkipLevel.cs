using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Frontend;

/// <summary>The fail panel's way past a level: after a rewarded video the next level is unlocked and started.</summary>
public sealed class WatchADsToSkipLevel : Behaviour
{
    /// <summary>After the last level there is nothing to skip to, and the title follows.</summary>
    public void SuccessSkipLevel()
    {
        TblUserDataData user = Main.GetUserData();
        TblLevelDataData next = Main.GetNowLevelData(user.nowlevel + 1);
        if (next.key.Length == 0)
        {
            Loading.LoadScene(GameScenes.Cover.Name, GameScenes.Loading.Name);
            return;
        }

        next.isunlcok = true;
        user.nowlevel++;
        TimeManager.scale = 1f;
        Loading.LoadScene(SceneLoader.ActiveName, GameScenes.Loading.Name);
    }
}
