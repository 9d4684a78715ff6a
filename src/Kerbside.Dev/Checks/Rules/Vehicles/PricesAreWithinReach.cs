using Kerbside.Game.Core.Data;

namespace Kerbside.Dev.Checks;

/// <summary>Two stars a level, and no video, buy a second bus by the fifth level, and every bus, mode and map over the campaign.</summary>
public sealed class PricesAreWithinReach : ICheckRule
{
    private const int Stars = 2, LevelsToSecondBus = 5;

    public string Name => "prices";

    public IEnumerable<string> Conclude(ContentLibrary library)
    {
        List<TblCarData> forSale = TblDataExtensions.GetDataList<TblCarData>().FindAll(car => !car.isunlcok);
        int cheapest = forSale.Where(car => !car.isSchoolBus).Min(car => car.money);
        int early = Earnings(Enumerable.Range(1, LevelsToSecondBus).Select(level => Main.LevelKey(schoolBusMode: false, level)));
        if (early < cheapest)
            yield return $"The first {LevelsToSecondBus} levels pay {early}, and a second bus costs {cheapest}.";

        int everything = forSale.Sum(car => car.money)
            + TblDataExtensions.GetDataList<TblSceneDataData>().Sum(map => map.money)
            + TblDataExtensions.GetDataList<TblUnLockItemData>().Sum(mode => mode.coin);
        int campaign = Earnings(TblDataExtensions.GetKeysList<TblLevelDataData>());
        if (campaign < everything)
            yield return $"The campaign pays {campaign}, and the buses, modes and maps cost {everything}.";
    }

    /// <summary>With the time left halfway between the marks for two and three stars.</summary>
    private static int Earnings(IEnumerable<string> levels) => (int)TblDataExtensions.GetDataList<TblLevelDataData>(levels)
        .Sum(level => level.money * Stars + level.exmoney * (level.g2st + level.g3st) / 2f);
}
