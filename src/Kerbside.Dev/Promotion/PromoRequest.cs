namespace Kerbside.Dev.Promotion;

/// <summary>One request that reached the stand-in.</summary>
public sealed record PromoRequest(string Path, string Body, bool Signed)
{
    public override string ToString() => $"{(Signed ? "signed" : "UNSIGNED")} {Path} {Body}";
}
