using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.FreeDrive;

/// <summary>A stop of free drive. It is no step of a script: it waits from its creation on, serves one bus, and pays nothing.</summary>
public sealed class GetOnAndOffBusFreemode : Behaviour
{
    public int getOffPeopleNumber = 3;
    public int waitPeopleCount = 3;
    public List<DancePeople> getOutList = [];
    public List<DancePeople> getInList = [];
    public required ParkArea parkAre;
    public PeoplePrefabLoader? peoplePrefabLoader;
    public required PeoplePositions peoplePositions;
    public BusRoadInfo? info;
    public bool haveBusStation = true;
    public SceneObject? busStation;
    public SceneObject? busStationPost;

    /// <summary>The doors have not been opened yet.</summary>
    public bool DoOnce = true;
    public bool isActive = true;

    public void MissionInit()
    {
        parkAre.Owner.SetActive(false);
        busStation?.SetActive(haveBusStation);
    }

    public void MissionStart()
    {
        CarParkGameRule.single.ingameMission.mainTarget.Add(Transform);
        peoplePrefabLoader = BusContainer.GetSington().peoplePrefabLoader;
        CreatePeople();
        parkAre.Owner.SetActive(true);
        isActive = true;
    }

    public void CreatePeople() => WaitingPeople.Fill(getInList, waitPeopleCount, peoplePrefabLoader, peoplePositions);

    /// <summary>Opens the doors of the vehicle whose probe this is.</summary>
    public void ParkOK(SceneObject obj)
    {
        busStationPost?.SetActive(false);
        info = obj.Require<BusRoadInfo>();
        info.StartWalk(this);
    }

    public void MissionComplete() => busStationPost?.SetActive(true);

    protected override void Started()
    {
        MissionInit();
        MissionStart();
    }

    protected override void Frame()
    {
        if (!isActive || !parkAre.succeed || !DoOnce || parkAre.center.target is not { } probe)
            return;

        DoOnce = false;
        ParkOK(probe.Owner);
        parkAre.Owner.SetActive(false);
        Enabled = false;
    }
}
