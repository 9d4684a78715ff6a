/*
 * Compares each vehicle record with the registered resources, the garage's gauges and the fleet's
 * design at the same index. Problems come as phrases without a subject, and Conclude puts the
 * record's key before them.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Dev.Checks;

/// <summary>Every vehicle record has the models and pictures that it names, true swatches, and figures that stay on the gauges.</summary>
public sealed class VehiclesMatchRecords : ICheckRule
{
    public string Name => "vehicle-record";

    public IEnumerable<string> Conclude(ContentLibrary library) =>
        TblDataExtensions.GetDataList<TblCarData>().SelectMany(car => ProblemsOf(car).Select(problem => $"{car.key} {problem}."));

    private static IEnumerable<string> ProblemsOf(TblCarData car)
    {
        // Icon files are numbered from 1 and records from 0, so car 0 needs icon 1. Paints and
        // wheels share one texture folder.
        IEnumerable<string> missing =
        [
            .. Missing<Template>(["Bus/" + car.key, "ShowBus/" + car.toshow]),
            .. Missing<Sprite>([BuyCarItemView.IconFolder + (car.number + 1), .. car.wheel_list.Select(wheel => "Icon/" + wheel.icon)]),
            .. Missing<Texture>(car.paint_list.Concat(car.wheel_list).Select(item => PartyBus.TextureFolder + item.resouce)),
        ];
        foreach (string path in missing)
            yield return $"lacks \"{path}\"";

        if (car.SpeedAt(Garage.TopLevel) > Garage.TopSpeed || car.HandlingAt(Garage.TopLevel) > Garage.TopHandling)
            yield return "runs off the end of a gauge when fully upgraded";
        // The record's number is an index into the fleet. One out of range gives null and is
        // reported here like a wrong key or mode, so the swatches are compared only when the
        // design is the right one.
        if (Fleet.All.ElementAtOrDefault(car.number) is not { } design || (design.Key, design.IsSchoolBus) != (car.key, car.isSchoolBus))
            yield return $"is not the fleet's bus number {car.number}";
        else if (!Livery.RangeFor(design).Select(livery => Color.Hex(livery.Main).Pack()).SequenceEqual(car.paint_list.Select(Swatch)))
            yield return "has swatches that are not the main colours of its liveries";
    }

    /// <summary>
    /// Packed to one integer, as the livery colours are, so that the two lists compare exactly, in
    /// order and in length.
    /// </summary>
    private static uint Swatch(TblItemData paint) => paint.paintcolor.Pack();

    private static IEnumerable<string> Missing<T>(IEnumerable<string> paths) where T : class =>
        paths.Where(path => !Resource.Exists<T>(path));
}
