namespace Kerbside.Game.Frontend.Money;

/// <summary>Marks where <see cref="FlyingMoney"/> goes.</summary>
public sealed class FinalPosition : Component;
