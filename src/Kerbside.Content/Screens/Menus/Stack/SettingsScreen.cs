/*
 * Builds the garage's settings screen as a dialog panel on a blocker, lets SettingsControls fill
 * the panel, and returns the root's object wired to a SettingPanelW.
 */
using Kerbside.Game.Frontend.Screens;

namespace Kerbside.Content.Screens;

/// <summary>The garage's settings.</summary>
internal static class SettingsScreen
{
    public const string Path = "UIPrefab/SettingPanel";

    public static SceneObject Build()
    {
        Image root = Ui.Blocker(null, Path);
        Image panel = root.DialogPanel("Panel", Icons.Settings).Headed("Settings").At(0f, -36f);
        SettingsControls.FillDialog(panel);
        panel.CloseButton().GoingBack();
        return root.AsScreen(new SettingPanelW(), panel).Owner;
    }
}
