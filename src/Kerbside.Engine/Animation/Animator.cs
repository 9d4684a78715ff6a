namespace Kerbside.Engine.Animation;

/// <summary>Plays named states on a skeleton. A frame only advances its clocks: the pose is worked out when somebody looks.</summary>
public sealed partial class Animator : Behaviour
{
    private readonly IkTarget[] targets = new IkTarget[4];
    private Playing current, previous, gesture;

    public required Skeleton Skeleton { get; init; }

    /// <summary>The first plays until another is asked for.</summary>
    public required AnimationState[] States { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>Jumps to a state, at a phase from 0 to 1.</summary>
    public void Play(string state, float phase = 0f) => Enter(state, phase, 0f);

    public void CrossFade(string state, float seconds) => Enter(state, 0f, seconds);

    /// <summary>Fades over a fraction of the length of the state that plays now.</summary>
    public void CrossFadeNormalized(string state, float fraction) => CrossFade(state, fraction * (current.State ?? States[0]).Seconds);

    /// <summary>Whether that state is playing, fading in or fading out.</summary>
    public bool IsIn(string state) => current.State?.Name == state || previous.State?.Name == state || gesture.State?.Name == state;

    /// <summary>Whether that state is the one that remains once any fade is over.</summary>
    public bool IsHeadingFor(string state) => current.State?.Name == state;

    public ref IkTarget Target(IkGoal goal) => ref targets[(int)goal];

    public ref IkTarget Target(IkHint hint) => ref targets[(int)hint];

    /// <summary>
    /// Makes the room for posing at once: a figure that comes out from behind a building, first seen in the middle of a drive,
    /// would otherwise leave it to the collector then.
    /// </summary>
    protected override void Created()
    {
        current.State ??= States[0];
        workspace ??= new Workspace(Skeleton.Joints.Length);
    }

    protected override void LateFrame()
    {
        float seconds = Clock.Delta * Speed;
        current.Advance(seconds);
        previous.Advance(seconds);
        gesture.Advance(seconds);
        if (current.Weight >= 1f)
            previous = default;
        if (gesture.Phase >= 1f)
            gesture = default;

        List<Component> components = Owner.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsIkDriver: true, IsRunning: true } driver)
                ((IIkDriver)driver).IkPass();
        }

        posed = false;
    }

    private void Enter(string name, float phase, float fadeSeconds)
    {
        if (FindState(name) is not { } state)
        {
            Log.Error($"{Owner.Path} has no animation state \"{name}\".");
            return;
        }

        var playing = new Playing { State = state, Phase = phase, FadeSeconds = fadeSeconds };
        if (state.IsGesture)
        {
            gesture = playing;
        }
        else
        {
            // When a fade is cut short, go on from whichever of its two states shows more.
            previous = fadeSeconds <= 0f ? default : current.Weight < 0.5f ? previous : current;
            current = playing;
        }

        posed = false;
    }

    private AnimationState? FindState(string name)
    {
        foreach (AnimationState state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private struct Playing
    {
        public AnimationState? State;
        public float Phase, FadeSeconds;
        private float age;

        public readonly float Weight => FadeSeconds > 0f ? Scalar.SmoothStep(0f, 1f, age / FadeSeconds) : 1f;

        public void Advance(float seconds)
        {
            if (State is null)
                return;

            age += Clock.Delta;
            Phase += seconds / State.Seconds;
            if (!State.IsGesture)
                Phase -= MathF.Floor(Phase);
        }
    }
}
