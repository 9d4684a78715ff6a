using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Engine.Tests;

/// <summary>
/// A game that does nothing but save. Given only a folder, every frame it writes that frame's number under many keys, until it is
/// killed. Given a step as well, it raises "coins" by one in a single frame, closes, and kills itself just before that change to the
/// disk, counting from its start, so that a test can stop it between any two of them.
/// </summary>
internal static class SaveWriter
{
    public const int Keys = 300;

    public const string Finished = "finished";

    public static void Main(string[] arguments)
    {
        if (arguments is [_, string step])
            KillAt(int.Parse(step, CultureInfo.InvariantCulture));

        if (arguments.Length > 1)
        {
            using (var once = Start(arguments[0]))
            {
                Prefs.SetInt("coins", Prefs.GetInt("coins") + 1);
                once.Step();
            }

            Console.WriteLine(Finished);
            return;
        }

        using Host host = Start(arguments[0]);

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

    private static Host Start(string folder) => new(new HostOptions { Content = new ContentLibrary(), DataFolder = folder });

    private static void KillAt(int step)
    {
        int taken = 0;
        AtomicFile.BeforeEachStep = () =>
        {
            if (Interlocked.Increment(ref taken) == step)
                Process.GetCurrentProcess().Kill();
        };
    }
}
