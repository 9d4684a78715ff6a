namespace Kerbside.Game.Tools.Overlays;

/// <summary>
/// A scrolling graph of frame times over the picture, one pixel column a frame, with lines at 30, 60, 120 and 240 frames a second,
/// the heap in use, and the megabytes that each collection freed. F2 shows and hides it.
/// </summary>
public sealed partial class InGameFrameTimer : Behaviour
{
    private static readonly Color FrameColor = new(0f, 1f, 0f, 1f);
    private static readonly Color CollectionColor = new(1f, 0f, 1f, 1f);
    private static readonly Color LevelColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly int[] LevelSteps = [8, 4, 2, 1];

    public int BottomLeftPosX = 10;
    public int BottomLeftPosY = 40;
    public int GraphLength = 200;
    public float GraphScale = 10f;
    public bool ShowGcCollectedAmount = true;
    public bool DisableVsync = true;
    public bool SetTargetFpsToDoubleMonitorHz;
    public bool ActivatedOnF2 = true;

    private readonly List<Vector3> _startPos = [], _stopPos = [];
    private readonly List<bool> _gcRanThatFrame = [];
    private readonly List<int> _gcCollected = [], _gcCollectedPosX = [];
    private long _memUsed, _lastGcAmount;
    private int _currentRefreshRate = 60;

    /// <summary>The samples, oldest first, as fractions of the screen: the foot and the head of each bar, and whether the heap shrank.</summary>
    public IReadOnlyList<(Vector3 Foot, Vector3 Head, bool Collected)> Samples =>
        [.. _startPos.Select((foot, i) => (foot, _stopPos[i], _gcRanThatFrame[i]))];

    /// <summary>The collection labels: megabytes freed and the column, in pixels from the graph's left edge.</summary>
    public IReadOnlyList<(int Megabytes, int Column)> CollectionLabels => [.. _gcCollected.Zip(_gcCollectedPosX)];

    protected override void Started()
    {
        _currentRefreshRate = 30;
        if (DisableVsync)
            FrameRate.VSyncCount = 0;
        FrameRate.Target = SetTargetFpsToDoubleMonitorHz ? _currentRefreshRate * 2 : -1;
    }

    protected override void Frame()
    {
        if (InputSystem.Current[Key.F2].WentDown)
            ActivatedOnF2 = !ActivatedOnF2;
        if (!ActivatedOnF2)
            return;

        while (_startPos.Count > GraphLength)
        {
            _startPos.RemoveAt(0);
            _stopPos.RemoveAt(0);
            _gcRanThatFrame.RemoveAt(0);
        }

        for (int i = _gcCollectedPosX.Count - 1; i >= 0; i--)
        {
            if (--_gcCollectedPosX[i] <= 0)
            {
                _gcCollectedPosX.RemoveAt(i);
                _gcCollected.RemoveAt(i);
            }
        }

        Sample(GC.GetTotalMemory(forceFullCollection: false), Clock.Delta);
    }

    /// <summary>Records one frame of <paramref name="seconds"/> (scaled) with <paramref name="heapBytes"/> in use.</summary>
    private void Sample(long heapBytes, float seconds)
    {
        _memUsed = heapBytes;
        bool collected = heapBytes < _lastGcAmount;
        if (collected && ShowGcCollectedAmount)
        {
            _gcCollected.Add((int)((_lastGcAmount - heapBytes) / 1000000));
            _gcCollectedPosX.Add(GraphLength);
        }

        _gcRanThatFrame.Add(collected);
        _lastGcAmount = heapBytes;

        (float width, float height) = (Screen.Size.X, Screen.Size.Y);
        float x = (GraphLength + BottomLeftPosX + 0.5f) / width, foot = BottomLeftPosY + 0.5f;
        _startPos.Add(new Vector3(x, foot / height, 0f));
        _stopPos.Add(new Vector3(x, (foot + seconds * 1000f * GraphScale) / height, 0f));
    }

    /// <summary>The height of a level line above the screen's lower edge, in pixels, for a rate of r × k frames a second.</summary>
    private float LevelHeight(int k) => GraphScale * 1000f / (_currentRefreshRate * k);

    /// <summary>After the picture is drawn, so that the lines lie over it.</summary>
    protected override void EndOfFrame()
    {
        if (ActivatedOnF2)
            DrawLines();
    }

    /// <summary>The labels of the graph, drawn after the lines as the overlay's own small lettering.</summary>
    protected override void LateFrame()
    {
        if (ActivatedOnF2)
            DrawLabels();
    }
}
