/*
 * Builds the passenger loader, with a template for each look in its four pools, and registers it
 * under its resource path.
 */
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Content.People;

/// <summary>The pool that a scene draws its passengers from: students in the school-bus mode, adults otherwise.</summary>
public static class Crowd
{
    /// <summary>
    /// BuildLoader reads the school-bus mode each time this factory runs, so a loader keeps the
    /// pool of the mode it was built in.
    /// </summary>
    public static void Register(ContentLibrary library) => library.AddTemplate(PeoplePrefabLoader.ResourcePath, () => BuildLoader().Owner);

    public static PeoplePrefabLoader BuildLoader() => new SceneObject(PeoplePrefabLoader.ResourcePath).Add(new PeoplePrefabLoader
    {
        dancePeoplePrefabList_Student = Templates(ModeInfo.IsInSchoolBusMode() ? Cast.Students : Cast.Adults),
        dancePeoplePrefabList_Mother = Templates(Cast.Mothers),
        dancePeoplePrefabList_Father = Templates(Cast.Fathers),
        dancePeoplePrefabList_Teacher = Templates([Cast.Teacher]),
    });

    private static List<Template> Templates(IEnumerable<Look> looks) => [.. looks.Select(Figure.TemplateOf)];
}
