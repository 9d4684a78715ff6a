/*
 * Holds the tags as compile-time strings, so that they can also stand in case labels and
 * attributes, and lists them in All for code that needs to go through them.
 */
namespace Kerbside.Game.Catalogue;

/// <summary>The tags that a scene object can carry.</summary>
public static class GameTags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string RoadPoint = "RoadPoint";
    /// <summary>
    /// The value has a space where the identifier has an underscore, so nameof would give a
    /// different string.
    /// </summary>
    public const string Car_Collider = "Car Collider";
    public const string MissionPoint = "MissionPoint";
    public const string FinalPoint = "FinalPoint";
    public const string AnimTag = "AnimTag";
    public const string CarBody = "CarBody";
    public const string dirt = "dirt";
    public const string FxTemporaire = "FxTemporaire";
    public const string Fire = "Fire";
    public const string Parent = "Parent";
    public const string SkipButton = "SkipButton";

    /// <summary>
    /// Kept by hand: a new constant is not listed until it is added here.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Untagged, Respawn, Finish, EditorOnly, MainCamera, Player, GameController, RoadPoint, Car_Collider, MissionPoint,
        FinalPoint, AnimTag, CarBody, dirt, FxTemporaire, Fire, Parent, SkipButton,
    ];
}
