namespace Kerbside.Engine.Tests;

/// <summary>A game that does nothing but save: every frame it writes that frame's number under many keys, until it is killed.</summary>
internal static class SaveWriter
{
    public const int Keys = 300;

    public static void Main(string[] arguments)
    {
        using var host = new Host(new HostOptions { Content = new ContentLibrary(), DataFolder = arguments[0] });
        int first = Prefs.GetInt("key0") + 1;
        for (int frame = first; ; frame++)
        {
            for (int key = 0; key < Keys; key++)
                Prefs.SetInt($"key{key}", frame);
            host.Step();
            if (frame == first)
                Console.WriteLine("saving");
        }
    }
}
