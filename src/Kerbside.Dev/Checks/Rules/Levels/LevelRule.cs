using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Script;

namespace Kerbside.Dev.Checks;

/// <summary>A rule about every level, judged on the objects that its stored node list really builds.</summary>
public abstract class LevelRule : ICheckRule
{
    public abstract string Name { get; }

    public IEnumerable<string> Conclude(ContentLibrary library)
    {
        List<string> problems = [];
        foreach (Route route in Campaign.Routes.Where(route => library.FindEntry<Template>(route.TemplatePath) is not null))
        {
            problems.AddRange(WhileBuilt(route.TemplatePath, level =>
            {
                level.Require<EasyPrefabNode>().LoadAsset();
                var record = TblDataExtensions.GetCustom<TblLevelDataData>(route.RecordKey);
                return Judge(level, record, route).Select(problem => $"{route}: {problem}").ToList();
            }));
        }

        return problems;
    }

    protected abstract IEnumerable<string> Judge(SceneObject level, TblLevelDataData record, Route route);

    /// <summary>Looks at an instance of a template, which goes again before any of its callbacks is due.</summary>
    protected static T WhileBuilt<T>(string path, Func<SceneObject, T> look)
    {
        using Construction held = Construction.Begin();
        SceneObject instance = Resource.Instantiate(path);
        try
        {
            return look(instance);
        }
        finally
        {
            instance.DestroyNow();
        }
    }

    /// <summary>Something read from each drivable vehicle, by the vehicle's key.</summary>
    protected static Dictionary<string, T> OfEveryVehicle<T>(Func<SceneObject, T> read) =>
        TblDataExtensions.GetKeysList<TblCarData>().ToDictionary(key => key, key => WhileBuilt($"Bus/{key}", read));
}
