/*
 * Pins the names and the order of the fields that each listed kind of node writes into its
 * dataList. A node is created by reflection, GetExData fills the list, and SetExData feeds the
 * same list back into the same node. The names are compared with a space-separated string, and an
 * empty log shows that no entry was refused on the way back.
 */
using Kerbside.Game.Play.Errands;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.Play.Tasks;

namespace Kerbside.Game.Tests.Play;

/// <summary>Stored levels name these keys, so renaming a field must not go unnoticed.</summary>
public sealed class StoredKeyTests
{
    /// <summary>
    /// The mission steps start with these seven keys, in this order, and add their own behind them.
    /// The two detectors at the end of the table do not share them.
    /// </summary>
    private const string Step = "jumpType JumpTo isParent isParallel isAutoComplete isCompleteParent nodeName";
    private const string Boarding = Step + " waitPeopleCount haveParents haveBusStation haveTeacher";

    /// <summary>
    /// The spelling is part of the stored key, so a name such as hosiptal has to stay as it is.
    /// Changing a field's place in the list fails the test as well.
    /// </summary>
    [Theory]
    [InlineData(typeof(TipNode), Step)]
    [InlineData(typeof(SetCarPositionNode), Step + " isFinishAnimationStart")]
    [InlineData(typeof(InitLevelDataNode), Step + " SchoolAnimationIndex isFinishAnimationStart")]
    [InlineData(typeof(CompleteOneMission), Step + " missionIndex")]
    [InlineData(typeof(GuidePointNode), Step + " isOther")]
    [InlineData(typeof(GetOnBusNode), Boarding)]
    [InlineData(typeof(GetOnAndOffBusNode), Boarding + " getOffPeopleNumber")]
    [InlineData(typeof(GetOffBusNode), Step + " haveBusStation peopleNumber")]
    [InlineData(typeof(ParkCarNode), Step + " parkInfoBar eat package gas rest police hosiptal keepTime")]
    [InlineData(typeof(GetBodyNode), Step + " autoConnect isOther")]
    [InlineData(typeof(UnlockBodyNode), Step + " isOther")]
    [InlineData(typeof(CarNeedDetect), "needCar CarName needPaint paintId needWheel needFullLevel missionId")]
    [InlineData(typeof(LowSpeedDetect), "missionId lowSpeed keepTime")]
    public void Each_kind_saves_its_keys_in_order_and_takes_them_all_back(Type kind, string keys)
    {
        using var host = new TestHost();
        // Reflection needs a public constructor without parameters, and the cast fails for a type
        // that does not derive from EasyPrefabExData.
        EasyPrefabExData node = new SceneObject("Node").Add((EasyPrefabExData)Activator.CreateInstance(kind)!);

        node.GetExData();
        node.SetExData(node.dataList);

        Assert.Equal(keys.Split(' '), node.dataList.Select(entry => entry.Name));
        // SetExData logs a name it cannot find and a value it cannot apply, so an empty log proves
        // that every key was taken back.
        Assert.Empty(host.Entries);
    }
}
