using Kerbside.Game.Play.Passengers;

namespace Kerbside.Game.Play.Stops;

/// <summary>A boarding stop that also lets passengers off, in the same door cycle.</summary>
public class GetOnAndOffBusNode : GetOnBusNode
{
    public int getOffPeopleNumber = 1;
    public List<DancePeople> getOutList = [];

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(getOffPeopleNumber);
    }
}
