namespace Kerbside.Dev.Tours;

/// <summary>The mini-map with a route on it, small and big.</summary>
public sealed class MapTour : ITour
{
    public string Name => "map";

    public void Visit(TourGuide guide)
    {
        var choice = new LevelChoice(9);
        SteppedGame game = guide.Start(choice.Scene, choice.Store);
        game.GetUnderWay();
        game.ServeNextTarget();
        game.GetUnderWay();
        game.Run(3f);
        guide.Shot("small");

        game.Tap(Key.M);
        game.Run(1.5f);
        guide.Shot("big");
    }
}
