namespace Kerbside.Game.Frontend;

/// <summary>Marks where <see cref="FlyingMoney"/> goes.</summary>
public sealed class FinalPosition : Component;
