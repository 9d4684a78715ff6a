namespace Kerbside.Dev.Tours;

/// <summary>The driver's view from each kind of front, under way and with the lamps and wipers on.</summary>
public sealed class CabTour : ITour
{
    public string Name => "cab";

    public void Visit(TourGuide guide)
    {
        foreach (string bus in (string[])["car1", "car2", "car3", "car7", "car10", "car11"])
        {
            var choice = new LevelChoice(2, Bus: bus);
            SteppedGame game = guide.Start(choice.Scene, choice.Store);
            game.GetUnderWay();
            Array.ForEach([Key.L, Key.V, Key.Q], game.Tap);
            game.Down(Key.W);
            game.Run(2.2f);
            guide.Shot($"{bus}-outside");
            game.Tap(Key.C);
            game.Run(1.9f);
            guide.Shot(bus);
        }
    }
}
