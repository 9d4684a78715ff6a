namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// Puts the run on the test scenes' own save as soon as one of them is built, so that wiping or bending the preferences there never
/// reaches the player's progress. The rest of the run stays on it, whichever scene the switcher goes to.
/// </summary>
public sealed class TestSceneSave : Component
{
    public const string SaveName = "preferences.test-scenes";

    protected override void Created() => Prefs.UseSave(SaveName);
}
