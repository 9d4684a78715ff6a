namespace Kerbside.Desktop.Tests;

/// <summary>What this assembly does when it is started as a program: gives many preferences one new number every frame, for ever.</summary>
internal static class SavingProcess
{
    public static readonly string[] Keys = [.. Enumerable.Range(0, 500).Select(i => $"key{i}")];

    private static void Main(string[] arguments)
    {
        using var host = new Host(new HostOptions { Content = new ContentLibrary(), DataFolder = arguments[0] });
        int first = Prefs.GetInt(Keys[0]) + 1;
        for (int number = first; ; number++)
        {
            foreach (string key in Keys)
                Prefs.SetInt(key, number);
            host.Step();
            if (number == first)
                Console.WriteLine("saving");
        }
    }
}
