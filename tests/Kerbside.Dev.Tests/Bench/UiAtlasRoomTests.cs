using Kerbside.Dev.Bench;
using Kerbside.Dev.Driving;
using Kerbside.Engine.UI;
using Kerbside.Game.Catalogue;

namespace Kerbside.Dev.Tests.Bench;

public sealed class UiAtlasRoomTests
{
    /// <summary>
    /// The atlas starts at a quarter of its full height and is emptied and refilled taller whenever it is full, so a title or a HUD that
    /// outgrew its first height, and would be painted twice over as it opened, would show as a taller atlas.
    /// </summary>
    [Fact]
    public void The_title_and_a_ride_of_the_busiest_level_fit_the_atlas_as_it_starts()
    {
        using (var game = new SteppedGame(new GameSetup()))
        {
            List<int> heights = DrawEachFrame(game);
            game.RunUntilScene(GameScenes.Cover.Name);
            game.Run(3f);
            Assert.Equal([512], heights.Distinct());
        }

        using (var game = new SteppedGame(new GameSetup { Scene = "", Prepare = BenchDrive.Busiest.Prepare }))
        {
            List<int> heights = DrawEachFrame(game);
            game.Load(BenchDrive.Busiest.Scene);
            game.Step();
            var pilot = new Autopilot(game);
            float end = Clock.RealTime + 40f;
            pilot.PlayUntil(() => Clock.RealTime >= end);
            Assert.Equal([512], heights.Distinct());
        }
    }

    /// <summary>Draws the UI after each frame, as a window would, and notes the atlas's height.</summary>
    private static List<int> DrawEachFrame(SteppedGame game)
    {
        List<int> heights = [];
        game.Host.Draw = () =>
        {
            foreach (UiBatch batch in UiSystem.Current.Draw().Screen.Batches)
            {
                if (batch.Texture is UiAtlas atlas)
                    heights.Add(atlas.Height);
            }
        };
        return heights;
    }
}
