/*
 * Pictures the shared interface in two parts: first icons and dialogs on a canvas built here in an
 * empty start, then the loading screen and the widgets scene it leads to. The local Stop opens
 * something, lets it settle and takes the picture. Stops build on what earlier ones left on
 * screen, so their order matters.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Dev.Tours;

/// <summary>What every scene shares: the icons, the dialogs, the loading screen and the widgets.</summary>
public sealed class DialogTour : ITour
{
    private const float Settle = 0.8f;

    public string Name => "common";

    public void Visit(TourGuide guide)
    {
        SteppedGame game = guide.Start("");
        UiRect canvas = Ui.Canvas();
        ShowIcons(canvas.Backdrop());
        canvas.DialogLayer();
        void Stop(string name, Action open)
        {
            open();
            game.Run(Settle);
            guide.Shot(name);
        }

        Stop("icons", () => { });
        Stop("question", () => InfoWindowsCtrl.AddInfo(null, InfoWindowsCtrl.notEnoughtMoney));
        Stop("watch-or-buy", () => InfoWindowsCtrl.AddWatchADInfo(null, "Do you wanna unlock this paint?", "500 coins"));
        Stop("no-video", () => InfoWindowsCtrl.AddNoAd(null, ""));
        game.Click("OK");
        Stop("message", () => MessageBox.ShowYesNoDialog($"Are you enjoying {Product.Name} ?", "Yes", null, "No", null));
        MessageBox.ShowRatepanel(Product.Name);
        game.Step();
        // The step before this gives the rating panel a frame to appear, so that the star can be
        // found. If it isn't, the mouse goes to the default point and the picture is still taken.
        Stop("stars", () => game.MoveMouse(UiQuery.FindClickPoint("Star 4") ?? default));

        Loading.LoadScene(WidgetsScene.Name);
        // Stops part of the way through, while the loading screen is still up; only then is the
        // scene allowed to arrive.
        game.RunUntilText("60%");
        guide.Shot("loading");

        game.RunUntilScene(WidgetsScene.Name);
        Stop("widgets", () => game.Click("Toast"));
        Stop("pages", () => game.Click("Pages"));
        Stop("tabs", () => game.Click("Tabs"));
        game.Click("Cache");
        game.Click("Console");
        Stop("console", () => InputSystem.Current.Type("Help"));
    }

    private static void ShowIcons(Image backdrop)
    {
        UiRect grid = backdrop.Group("Icons").Stretched(Theme.Margin).AsGrid(82f, 78f, spacing: 4f, Anchor.Center);
        // Reads the properties by reflection, so a new icon joins the picture without a change
        // here. Each public property of Icons has to be static and hold a Sprite, or GetValue or
        // the cast throws.
        foreach (var icon in typeof(Icons).GetProperties())
        {
            UiRect cell = grid.Group(icon.Name);
            cell.Icon((Sprite)icon.GetValue(null)!, 48f).At(Anchor.Top, 0f, -4f);
            cell.Label(icon.Name, TextStyle.Small with { Size = 12f }).Along(Anchor.Bottom, 20f);
        }
    }
}
