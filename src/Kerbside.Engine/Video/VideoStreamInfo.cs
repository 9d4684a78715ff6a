using System.Globalization;
using System.Text.RegularExpressions;

namespace Kerbside.Engine.Video;

/// <summary>What the decoder says of a file before its first frame: read from the lines that it writes about its streams.</summary>
internal sealed partial class VideoStreamInfo
{
    private bool inOutput;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public float FramesPerSecond { get; private set; } = 25f;
    public float Seconds { get; private set; }
    public bool HasAudio { get; private set; }

    /// <summary>The size of the frames that come out is known.</summary>
    public bool IsComplete => Width > 0 && Height > 0;

    /// <summary>Takes in one line; true once the frames' size is known.</summary>
    public bool Read(string line)
    {
        if (line.StartsWith("Output #", StringComparison.Ordinal))
            inOutput = true;
        else if (DurationPattern().Match(line) is { Success: true } duration)
            Seconds = (float)TimeSpan.ParseExact(duration.Groups[1].Value, @"hh\:mm\:ss\.ff", CultureInfo.InvariantCulture).TotalSeconds;
        else if (!inOutput && line.Contains(" Audio: ", StringComparison.Ordinal))
            HasAudio = true;
        else if (inOutput && line.Contains(" Video: ", StringComparison.Ordinal) && SizePattern().Match(line) is { Success: true } size)
        {
            (Width, Height) = (Number(size.Groups[1].Value), Number(size.Groups[2].Value));
            if (RatePattern().Match(line) is { Success: true } rate && float.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture) > 0f)
                FramesPerSecond = float.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        return IsComplete;
    }

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Duration: (\d\d:\d\d:\d\d\.\d\d)")]
    private static partial Regex DurationPattern();

    [GeneratedRegex(@", (\d{1,5})x(\d{1,5})[ ,]")]
    private static partial Regex SizePattern();

    [GeneratedRegex(@", ([\d.]+) fps")]
    private static partial Regex RatePattern();
}
