using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Levels;

/// <summary>One level of a grid, with its lock or its stars. A click on an unlocked one starts it.</summary>
public sealed class LevelIcon : Behaviour
{
    private static readonly Color Unearned = new(0.3f, 0.3f, 0.3f, 0f);

    public required Text levelText;

    /// <summary>Receives the name of the level's route.</summary>
    public Text? routeText;

    public required Image lockimage;
    public Image[] stars = [];

    /// <summary>Holds the stars.</summary>
    public required Image star;

    public int level, starCount;
    public bool islock = true;

    /// <summary>The icon's look once it has been clicked.</summary>
    public Sprite? openBg;

    public SceneObject? starBg;

    public void Show(TblLevelDataData record, int number)
    {
        (level, starCount) = (number, record.nowStars);
        routeText?.Value = record.showName;
        if (record.isunlcok)
            SetUnLock();
        else
            SetLock();
    }

    public void SetLock() => ShowLock(true);

    public void SetUnLock()
    {
        ShowLock(false);
        starBg.ToggleActive(starCount > 0);
        for (int i = 0; i < stars.Length; i++)
            stars[i].Color = i < starCount ? Color.White : Unearned;
    }

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        if (islock)
            return;
        TblUserDataData user = Main.GetUserData();
        user.nowlevel = level;
        if (ModeInfo.IsInSchoolBusMode())
            user.schoolLevel = level;
        else
            user.professionLevel = level;

        // The way from the help screen passes no mode select, and free drive may still be the current mode.
        Prefs.SetFlag(ModeInfo.IsFreeMode, false);
        Loading.LoadScene(MenuScenes.OfCurrentLevels);
        if (openBg is null)
            return;
        Get<Image>()?.Sprite = openBg;
        levelText.Owner.SetActive(false);
    }

    private void ShowLock(bool locked)
    {
        islock = lockimage.Enabled = locked;
        star.Transform.LocalScale = locked ? Vector3.Zero : Vector3.One;
        levelText.Enabled = true;
        levelText.Value = "Level" + level;
    }
}
