namespace Kerbside.Game.Play.Effects;

/// <summary>Switches a vehicle's nitro flame and its engine smoke.</summary>
public sealed class NosControl : Behaviour
{
    public ParticleSystem? nosSystem;
    public ParticleSystem? enginSmoke;

    public void NosToogle(bool flag) => nosSystem?.Owner.SetActive(flag);

    public void EnginStart(bool flag) => enginSmoke?.Owner.SetActive(flag);
}
