using Kerbside.Game.Core.Data;

namespace Kerbside.Content.Screens;

/// <summary>How the menus present a way to play.</summary>
/// <param name="Name">As the player reads it.</param>
/// <param name="Motto">One short line.</param>
/// <param name="Icon">Its mark.</param>
/// <param name="Color">Behind its mark.</param>
/// <param name="OfferKey">The record that prices it; empty for a mode that is free.</param>
internal sealed record ModeLook(string Name, string Motto, Sprite Icon, Color Color, string OfferKey = "")
{
    public static ModeLook Levels { get; } = new("Bus Mode", "Stop to stop, against the clock", Icons.Bus, Theme.AccentDeep);
    public static ModeLook FreeDrive { get; } = new("Free Run Mode", "The whole city, no clock", Icons.Road, Theme.Good, "FreeMode");
    public static ModeLook SchoolBus { get; } = new("School Bus Mode", "Get the children to class", Icons.School, Theme.Info, "SchoolBusMode");

    public TblUnLockItemData Offer => TblDataExtensions.GetCustom<TblUnLockItemData>(OfferKey);
}
