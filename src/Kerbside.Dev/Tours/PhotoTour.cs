namespace Kerbside.Dev.Tours;

/// <summary>A picture taken on the road: its preview, its flight and the gallery.</summary>
public sealed class PhotoTour : ITour
{
    public string Name => "photo";

    public void Visit(TourGuide guide)
    {
        var level = new LevelChoice(2);
        SteppedGame game = guide.Start(level.Scene, level.Store);
        game.GetUnderWay();
        game.Click("Photo");
        game.Step();
        guide.Shot("preview");
        game.Click("Keep");
        game.Run(0.8f);
        guide.Shot("flight");
        game.Run(1.5f);
        guide.Shot("badge");
        game.Click("Gallery");
        guide.Shot("gallery");
    }
}
