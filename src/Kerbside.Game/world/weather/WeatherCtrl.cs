namespace Kerbside.Game.World.Weather;

/// <summary>A simple snow switch with a sky of its own. Snow that it has started is never stopped again.</summary>
public sealed class WeatherCtrl : Behaviour
{
    public required Sky sky;
    public required SceneObject snow1;
    public required SceneObject snow2;

    public void SetNormal() => sky.Exposure = Sky.NormalExposure;

    public void SetSmallSnow()
    {
        sky.Exposure = SceneChanger.SmallSnowExposure;
        snow1.SetActive(true);
    }

    public void SetBigSnow()
    {
        sky.Exposure = SceneChanger.BigSnowExposure;
        snow2.SetActive(true);
    }
}
