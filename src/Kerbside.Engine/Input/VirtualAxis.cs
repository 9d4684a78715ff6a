namespace Kerbside.Engine.Input;

/// <summary>A named value that an on-screen control writes while it is registered, and that anyone may read by name.</summary>
public sealed class VirtualAxis(string name)
{
    private static readonly PerRun<List<VirtualAxis>> Registered = new(() => []);

    public string Name => name;
    public float Value { get; set; }

    /// <summary>Of several axes with that name the one furthest from rest counts; with none the value is 0.</summary>
    public static float Read(string name)
    {
        float strongest = 0f;
        foreach (VirtualAxis axis in Registered.Value)
        {
            if (axis.Name == name)
                strongest = MathF.MaxMagnitude(strongest, axis.Value);
        }

        return strongest;
    }

    /// <summary>Puts every axis at rest, until its control writes it again.</summary>
    public static void ResetAll() => Registered.Value.ForEach(static axis => axis.Value = 0f);

    public void Register()
    {
        if (!Registered.Value.Contains(this))
            Registered.Value.Add(this);
    }

    public void Unregister() => Registered.Value.Remove(this);
}
