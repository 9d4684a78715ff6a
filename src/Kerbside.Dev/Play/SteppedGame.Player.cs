namespace Kerbside.Dev;

// What a player can see and do. Points are pixels from the lower left of the screen.
public partial class SteppedGame
{
    /// <summary>How long a click waits for its target to slide in or be uncovered.</summary>
    private const float ClickPatience = 5f;

    /// <summary>A target that moves less than this many pixels a frame can be hit.</summary>
    private const float SteadyEnough = 2f;

    private const float DragSeconds = 0.3f;

    /// <summary>Each visible text, in drawing order.</summary>
    public List<string> Texts => UiQuery.VisibleTexts();

    /// <summary>Whether the words are a visible text, or a part of one.</summary>
    public bool Shows(string words) => Texts.Exists(text => text.Contains(words, StringComparison.Ordinal));

    public bool CanClick(string textOrName) => UiQuery.FindClickPoint(textOrName) is not null;

    /// <summary>Presses and releases the mouse on the visible text, or else the UI object, of exactly that name.</summary>
    public void Click(string textOrName) => Click(PointOf(textOrName));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Puts the mouse button down on a text or an object, and leaves it down.</summary>
    public void Press(string textOrName) => Press(PointOf(textOrName));

    public void Press(Vector2 point)
    {
        InputSystem.Current.MoveMouse(point);
        Set(InputSystem.Current.MouseButton, true);
    }

    public void Release() => Set(InputSystem.Current.MouseButton, false);

    public void MoveMouse(Vector2 point)
    {
        InputSystem.Current.MoveMouse(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from);
        int frames = Math.Max((int)MathF.Round(seconds / Clock.StepSeconds), 1);
        for (int frame = 1; frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Down(Key key) => Set(InputSystem.Current[key], true);

    public void Up(Key key) => Set(InputSystem.Current[key], false);

    public void Tap(Key key) => Hold(key, 0f);

    public void Hold(Key key, float seconds)
    {
        Down(key);
        Run(seconds);
        Up(key);
    }

    private void Set(SwitchState state, bool down)
    {
        state.Set(down);
        Step();
    }

    private Vector2 PointOf(string textOrName)
    {
        Vector2? point = null;
        bool IsSteady()
        {
            Vector2? before = point;
            point = UiQuery.FindClickPoint(textOrName);
            return (point - before)?.Length() < SteadyEnough;
        }

        RunUntil(IsSteady, ClickPatience, $"\"{textOrName}\" to be there to click");
        return point.GetValueOrDefault();
    }
}
