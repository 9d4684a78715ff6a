/*
 * Runs authoring tools by name on objects built from one content library and checks the text
 * report that each run prints. A test fills an AuthoringRequest and hands it to Author, which
 * calls Editing.Run, requires it to return true and gives back the report. A request that names
 * something unknown leaves Editing.Run as an AuthoringException, while an error logged by the tool
 * itself only makes it return false, so the test for that calls Editing.Run directly. The
 * Operations table feeds both the run of each row and the check that no tool in the menu is left
 * without one, so a new tool with operations needs a row here.
 */
using System.Diagnostics;
using Kerbside.Content;
using Kerbside.Dev.Authoring;
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Dev.Tests;

/// <summary>
/// The rows do not build on one another. Several of them expect Bench to begin at (1.3, 0.7, 2),
/// although others move it, rename it or delete its child, so every request has to start from an
/// object in its first state, whatever order the tests run in.
/// </summary>
public sealed class AuthorTests
{
    /// <summary>
    /// Being a constant, it serves as the place in the table's rows and as the template path in the
    /// single tests. A row that gives a path below it, such as Yard/Grid, is naming an object
    /// inside this template.
    /// </summary>
    private const string Yard = AuthoringYard.Path;

    /// <summary>
    /// The same library has to hold the small yard and also the larger scenes and templates that
    /// rows name, such as ingame and Bus/car1, because every request in this class is answered from
    /// it.
    /// </summary>
    private static ContentLibrary Library => AuthoringYard.Library;

    /// <summary>One operation of every tool: the tool, where it is built, its object, its settings, the operation, and a line that it prints.</summary>
    public static TheoryData<string, string, string?, string, string, string> Operations => new()
    {
        { "AnchorLocalPosition", Yard, "Bench", "anchorValue=1,0,1", "SetToAnchorPositionWithoutChangeChildren", "Yard/Bench: position (1.3, 0.7, 2) -> (1.3, 0, 2)" },
        { "AnimatorStatePreview", Yard, "Figure", "targetAnimator=Figure", "CrossState Walk 0.5", "AnimatorStatePreview on Yard/Figure: CrossState" },
        { "DemoScript1", Yard, null, "targetTypeName=MeshRenderer", "GetComponentList", "DemoScript1.current: none -> MeshRenderer on Yard/Bench" },
        { "GridSetPosition", Yard, "Grid", "columnCount=2", "SortPosition", "Yard/Grid/Slot2: position (0, 0, 0) -> (0, 0, 10)" },
        { "MaterialReplace", Yard, "Painter", "oldMaterials=Wood|newMaterials=Paint", "Replace", "Yard/Bench: materials [Wood, Paint] -> [Paint, Paint]" },
        { "MultipleRename", Yard, "Bench", "targetName=Seat", "RenameSceneObject", "Yard/Bench: name Bench -> Seat" },
        { "PivotBottomOffset", Yard, "Bench", "", "SetGroudPosition", "Yard/Bench: components MeshRenderer, PivotBottomOffset -> MeshRenderer, PivotBottomOffset, TransformAdjust" },
        { "SceneObjectPrefabReplace", Yard, "Bench", $"targetTemplate={AuthoringYard.Lamp}", "CopyTransformInfo", "- Yard/Bench/Leg" },
        { "SceneObjectSelector", Yard, "Yard", "targetTypeName=Spline", "SearchType", "SceneObjectSelector.results: [] -> [Spline on Yard/Fences/A, Spline on Yard/Fences/B]" },
        { "SelectorCondition", Yard, null, "", "Cull Result With Research", "SelectorRendererCondition on Yard/Painter: Cull Result With Research" },
        { "SelectorComponentCondition", Yard, null, "targetComponentName=MeshRenderer|expectComponent=true", "CullResultWithResearch", "SceneObjectSelector.results: [] -> [Yard/Bench, Yard/Ground]" },
        { "SelectorEditorFlagCondition", Yard, "Yard", "", "Cull Result With Research", "SceneObjectSelector.results: [] -> [Yard, Yard/Bench, Yard/Bench/Leg, Yard/Bench/Leg/LegTarget, Yard/Painter," },
        { "SelectorImageCondition", Yard, "Yard", "", "Cull Result With Research", "-> [Image on Yard/Sign]" },
        { "SelectorMeshFilterCondition", Yard, "Yard", "selfExceptWords=ench", "Cull Result With Research", "SceneObjectSelector.results: [] -> [Terrain on Yard/Ground]" },
        { "SelectorNameCondition", Yard, null, "selfExpectWords=slot", "Cull Result With Research", "SceneObjectSelector.results: [] -> [Yard/Grid/Slot0, Yard/Grid/Slot1, Yard/Grid/Slot2]" },
        { "SelectorRendererCondition", Yard, "Yard", "requireSingleMatetrial=true", "Cull Result With Research", "SceneObjectSelector.results: [] -> [Terrain on Yard/Ground]" },
        { "SelectorTagAndLayerCondition", Yard, null, "expectTags=Fence", "Cull Result With Research", "SceneObjectSelector.results: [] -> [Yard/Fences/A, Yard/Fences/B]" },
        { "SelectorTextCondition", Yard, null, "expectFontsStyle=Bold", "Cull Result With Research", "-> [Text on Yard/Sign/Caption]" },
        { "SelectorTransformCondition", Yard, "Yard", "flag=1|targetValue=1", "Cull Result With Research", "SelectorTransformCondition on Yard: Cull Result With Research" },
        { "SnapTransformValue", Yard, "Bench", "localPositionSnapUnit=1,1,1", "SnapValue", "Yard/Bench: position (1.3, 0.7, 2) -> (1, 1, 2)" },
        { "SplineConnector", Yard, "Fences", "", "ConnectSplines", "- Yard/Fences/B" },
        { "SplineCustom", Yard, "Fences/A", "paintedPosition=9,0,0", "CheckNearestPoint", "SplineCustom.minDistance: 0 -> 1" },
        { "SplineFenceMaker", Yard, "Fences/A", "fenceHeight=2", "UpdateMesh", "-> A (2 triangles, size (10, 2, 0))" },
        { "SplineMeshMaker", Yard, "Fences/B", "refresh=true", "UpdateMesh", "SplineMeshMaker.refresh: True -> False" },
        { "SplinePlaneMaker", Yard, "Fences/B", "normalDirection=Both", "UpdateMesh", "Yard/Fences/B: mesh B (1 triangles, size (4, 0, 3)) -> B (2 triangles, size (4, 0, 3))" },
        { "SplineSegmentManager", Yard, "Fences", "maxDistance=3", "IncreaseSegmentCount", "+ Yard/Fences/A/ControlPoint" },
        { "SplineSelector", Yard, null, "root=Yard|parentKeyStr=Fen", "SearchChildrenSpline", "childrenSpline: [] -> [Spline on Yard/Fences/A, Spline on Yard/Fences/B]" },
        { "TerrainDataViewer", Yard, "Ground", "", "FreshData", "TerrainDataViewer.treeCount: 0 -> 2" },
        { "TerrainPlaneSetter", Yard, "Ground", "targetTerrain=Ground|testTransform=Marker|testXIndex=4", "SetToTestPosition", "info: Height :0.5" },
        { "TransformAdjust", Yard, "Bench", "adjustValue=0,1,0", "Adjust", "Yard/Bench: position (1.3, 0.7, 2) -> (1.3, 1.7, 2)" },
        { "TransformAdjustRandom", Yard, "Bench", "randomStartValue=1,0,0|randomEndValue=1,0,0", "RandomValue", "Yard/Bench: position (1.3, 0.7, 2) -> (2.3, 0.7, 2)" },
        { "TransformCenterPositionTrack", Yard, "Marker", "itemList=Yard/Fences/A;Yard/Bench", "TrackCenterPosition", "Yard/Marker: position" },
        { "TransformTrack", Yard, "Marker", "targetTrackPositionTransform=Bench|trackPositionFlag=1,0,1", "TrackInfo", "Yard/Marker: position (0, 0, 0) -> (1.3, 0, 2)" },
        { "TriangleCounter", Yard, "Bench", "", "CountTriangle", "Yard/Bench: name Bench -> Bench:2" },
        { "BusSeatManager", "Bus/car1", null, "", "CaculateSeatInfo", "BusSeatManager on car1/Coachwork/Saloon: CaculateSeatInfo" },
        { "BusSeatPosition", "Bus/car1", null, "", "GetSeatedStatePosition", "BusSeatPosition on car1/Coachwork/Saloon/Door0/Row/Seat 1_0" },
        { "EasyPrefabNode", "Level/Level1", null, "", "LoadAsset", "+ Level1/Group/SetCarPositionNode" },
        { "RoadMapCreator", "City", null, "", "CrearWorld", "RoadMapCreator.nowVec: (0, 0) -> (0, 1)" },
        { "EasyTrafficSystem", "ingame", null, "", "ClearPoints", "- Roads/Traffic/CarTriggerPoint" },
        { "TrafficCross", "ingame", null, "", "SortLanesIndex", "TrafficCross on Roads/Guidance/Crossings" },
        { "TrafficCrossPointInfo", "ingame", null, "", "ClearPoints", "TrafficCrossPointInfo.prePoints: [ControlPoint" },
        { "TrafficNavigation", "ingame", null, "", "CacheCrossPathList", "TrafficNavigation on Roads/Guidance: CacheCrossPathList" },
        { "TrafficNavigationSpecialArea", "ingame", null, "", "GetAreaRangeList", "TrafficNavigationSpecialArea on Roads/Guidance/Lots" },
        { "TrafficNavigationSpecialAreaRange", "ingame", null, "", "ToggleGizmoItems", "on Roads/Guidance/Lots/DowntownSchool: ToggleGizmoItems" },
        { "TrafficNavigationSpecialRoads", "ingame", null, "", "ToggleGizmoItems", "added TrafficNavigationSpecialRoads" },
        { "AxisForward", Yard, "Leg", "targetTransform=Marker", "RenameTarget", "Yard/Marker: name Marker -> LegTarget" },
        { "Trailer", Yard, "Bench", "", "SaveData", "Trailer.pos: (0, 0, 0) -> (1.3, 0.7, 2)" },
        { "RKCameraTween", Yard, "Marker", "", "AddAnimation", "RKCameraTween.animList: [] -> [" },
        { "StudentsStanPoint", Yard, "Grid", "", "GetPoints", "StudentsStanPoint.StandPoints: [] -> [(0, 0, 0), (0, 0, 0), (0, 0, 0)]" },
        { "RandomSkin", Yard, "Bench", "", "GetRendererList", "RandomSkin.targetRendererList: [] -> [MeshRenderer on Yard/Bench]" },
        { "FreeModeCheckPointManager", Yard, "Grid", "pointPositionParent=Grid", "GetAllPointPosition", "allPointList: [] -> [Yard/Grid/Slot0, Yard/Grid/Slot1, Yard/Grid/Slot2]" },
        { "MissionInfoUI", "ingame", null, "", "SetShowPosition", "MissionInfoUI on Hud/Driving/LevelModes/TaskBar: SetShowPosition" },
        { "CameraCullByDistanceWithLayer", "ingame", "Main Camera", "", "FreashData", "cullDistance: [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, … 32 in all] -> [500," },
        { "OverrideOrviCamera", "ingame", "Main Camera", "", "ReadNowCameraData", "OverrideOrviCamera on FollowCamera/AnchorPoint/Main Camera" },
        { "ShowCarCameraInfo", "ingame", "Main Camera", "", "ReadTargetCamera", "ShowCarCameraInfo on FollowCamera/AnchorPoint/Main Camera" },
        { "SetSmoothFollowCameraPosition", "ingame", "Main Camera", "", "SetFollowCamera", "SetSmoothFollowCameraPosition on FollowCamera/AnchorPoint/Main Camera" },
        { "OrviDayTimeSystem", Yard, null, "nowTime=6", "SettingNowValue", "OrviDayTimeSystem.datas[0].shadowCurve: curve of 2 keys -> curve of 3 keys" },
        { "OrviDayTimeSystem", Yard, null, "", "ClearNowCurveData", "OrviDayTimeSystem.datas[0].lightColorCurve: {R curve of 2 keys, G curve of 2 keys, B curve of 2 keys} -> {R curve of 0 keys," },
        { "OrviDayTimeSystem", Yard, null, "", "AddNewData", "OrviDayTimeSystem.datas[1].name: none -> \"NewData1\"" },
        { "OrviDayTimeSystem", Yard, null, "", "AddTime", "OrviDayTimeSystem.nowTime: 12 -> 13" },
        { "SceneChanger", "ingame", null, "", "GetWeather1", "SceneChanger on Weather: GetWeather1" },
        { "SceneChanger", "ingame", null, "", "GetWeather2", "SceneChanger.weatherList[1].lightValue: 1.3 -> 1" },
        { "SceneChanger", "ingame", null, "", "GetWeather3", "SceneChanger.weatherList[2].lightValue: 0.35 -> 1" },
        { "SceneChanger", "ingame", null, "", "GetWeather4", "SceneChanger.weatherList[3].darkness: 1 -> 0" },
    };

    /// <summary>
    /// The last column is only a fragment of the report, compared by case and searched for
    /// anywhere, so it may start or end in the middle of a line where the rest is long. The row for
    /// SnapTransformValue shows the usual form: with a unit of 1 on each axis, (1.3, 0.7, 2) must
    /// be reported as moving to (1, 1, 2).
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_of_every_tool_runs_by_name(string tool, string where, string? target, string settings, string operation, string printed)
    {
        // The operation column holds a name and then its arguments, parted by spaces: "CrossState
        // Walk 0.5" becomes the operation CrossState with the arguments Walk and 0.5. "Cull Result
        // With Research" is the exception, a name that itself contains spaces, so a first word of
        // Cull sends the whole text as the name and no arguments. "CullResultWithResearch" is one
        // word and takes the ordinary way.
        string[] words = operation.Split(' ');
        // Just one of Scene and Template is set: the library is asked whether it knows the place
        // as a scene, and if not the place is taken as a template path. Settings are split at the
        // bar because commas and semicolons already occur inside values, as in
        // "itemList=Yard/Fences/A;Yard/Bench". Dropping empty entries makes an empty column mean
        // no settings, where it would otherwise send one blank setting.
        string output = Author(new AuthoringRequest
        {
            Scene = Library.FindScene(where) is null ? null : where,
            Template = Library.FindScene(where) is null ? where : null,
            Object = target,
            Tool = tool,
            Settings = settings.Split('|', StringSplitOptions.RemoveEmptyEntries),
            Operation = words[0] == "Cull" ? operation : words[0],
            Arguments = words[0] == "Cull" ? [] : words[1..],
        });
        // The whole report is the failure message, so a fragment that no longer matches can be
        // compared with what was printed instead.
        Assert.True(output.Contains(printed, StringComparison.Ordinal), output);
    }

    /// <summary>
    /// Guards the table above against falling behind the menu, then checks how the menu is written
    /// out.
    /// </summary>
    [Fact]
    public void The_menu_covers_every_tool_and_lists_the_operations_of_the_level_seat_road_and_tile_parts()
    {
        // SaveMesh is added by hand because it writes to a file and has its own test below. A tool
        // with several rows, such as OrviDayTimeSystem, counts once in the set.
        HashSet<string> covered = [.. Operations.Select(row => (string)row[0]), nameof(SaveMesh)];
        // Tools without operations are left out, since no row could run them. Whatever remains
        // after Except is in the menu but has no row, and the failed assertion shows those names.
        // One row is enough to cover a tool, even if it has more operations than that.
        Assert.Empty(ToolMenu.Tools.Where(tool => tool.Operations.Count > 0).Select(tool => tool.Type.Name).Except(covered));

        var listing = new StringWriter();
        // The listing needs no library or object, so it is checked without building a request.
        Editing.List(listing);
        foreach (string line in (string[])["BusSeatManager: GetSeatPositionArray | CaculateSeatInfo | ReverseDoorIndex", "EasyTrafficSystem: CreatPoints | ClearPoints",
            "SplineConnector: ConnectSplines", "TriangleCounter: CountTriangle", "AnimatorStatePreview: PlayState STATENAME | CrossState STATENAME TRANSITIONDURATION",
            "TestButton: (no operations)"])
        {
            // These are fragments of the listing, not whole lines, so a tool may gain operations
            // after the last one given here without failing the test. The words in capitals are
            // the arguments that an operation takes, and a tool with no operations must still be
            // listed.
            Assert.Contains(line, listing.ToString());
        }

        // This operation and the next are looked for by name alone, which leaves open the tool and
        // the neighbours they are listed with.
        Assert.Contains("CacheCrossPathList", listing.ToString());
        Assert.Contains("CrearWorld", listing.ToString());
    }

    /// <summary>
    /// Each case is wrong in one thing only: the tool, the operation, the field, the choice, the
    /// count of numbers, the object or the count of arguments. The last column is the start of the
    /// message expected, and a null setting means that none is sent.
    /// </summary>
    [Theory]
    [InlineData("Nothing", "Adjust", null, "There is no tool \"Nothing\". The tools are: AdsTestDemo, AnchorLocalPosition, ")]
    [InlineData("TransformAdjust", "Jump", null, "TransformAdjust has no operation \"Jump\". Its operations are: Adjust.")]
    [InlineData("TestButton", "Press", null, "TestButton has no operation \"Press\". It has none.")]
    [InlineData("TransformAdjust", "Adjust", "speed=3", "TransformAdjust has no field \"speed\". Its fields are: targetSpace, targetProperties,")]
    [InlineData("TransformAdjust", "Adjust", "targetSpace=Sideways", "\"Sideways\" is no TransformAdjustSpace. The choices are: World, Self, Local.")]
    [InlineData("TransformAdjust", "Adjust", "adjustValue=1,2", "\"1,2\" should be 3 numbers separated by commas.")]
    [InlineData("TransformTrack", "TrackInfo", "targetTrackPositionTransform=Nowhere", "There is no object \"Nowhere\". The top objects are: Yard.")]
    [InlineData("AnimatorStatePreview", "PlayState", null, "PlayState takes 1 arguments: PlayState STATENAME.")]
    public void A_wrong_name_is_refused_with_the_choices(string tool, string operation, string? setting, string message)
    {
        // No arguments are given in any case, which is itself the mistake in the PlayState one.
        var request = new AuthoringRequest { Template = Yard, Tool = tool, Operation = operation, Settings = setting is null ? [] : [setting] };
        // The refusal has to be thrown out of Editing.Run. If it were printed and answered with
        // false instead, the assertion inside Author would fail with another exception type and
        // this one would not accept it.
        AuthoringException refused = Assert.Throws<AuthoringException>(() => Author(request));
        // Only the start is compared, because the lists of tools and fields run on beyond what the
        // cases quote.
        Assert.StartsWith(message, refused.Message);
    }

    /// <summary>
    /// The request gives Reset and no settings, so the search works with what the reset leaves in
    /// the tool. It must then find Painter alone, the object that the tool sits on, and begin from
    /// an empty result list.
    /// </summary>
    [Fact]
    public void A_reset_tool_starts_afresh_on_its_own_object()
    {
        string output = Author(new AuthoringRequest
        {
            Template = Yard,
            Object = "Painter",
            Tool = nameof(SceneObjectSelector),
            Reset = true,
            Operation = nameof(SceneObjectSelector.SearchType),
        });
        Assert.Contains("SceneObjectSelector.results: [] -> [Yard/Painter]", output);
    }

    /// <summary>
    /// Renaming Yard to Court also turns Yard/Bench into Court/Bench, and so on down the tree. A
    /// report that matched objects by path would list them all as removed and added.
    /// </summary>
    [Fact]
    public void Renaming_the_top_object_is_one_change_though_every_path_below_it_differs()
    {
        string output = Author(new AuthoringRequest { Template = Yard, Object = "Yard", Tool = nameof(MultipleRename), Settings = ["targetName=Court"], Operation = "RenameSceneObject" });
        // Everything up to and including the "MultipleRename on" line is skipped and blank lines
        // are dropped. What is left must be exactly this one line, so any extra change reported
        // for a child fails the test.
        Assert.Equal(["  Yard: name Yard -> Court"], output.Split('\n').SkipWhile(line => !line.StartsWith("MultipleRename on", StringComparison.Ordinal)).Skip(1).Where(line => line.Length > 0));
    }

    /// <summary>
    /// The table's row for the same operation sets maxDistance=3 and succeeds. Here the setting is
    /// left out, and the tool logs that the value must be above 0.
    /// </summary>
    [Fact]
    public void An_operation_that_logs_an_error_fails()
    {
        var output = new StringWriter();
        var request = new AuthoringRequest { Template = Yard, Object = "Fences/A", Tool = nameof(SplineSegmentManager), Operation = "IncreaseSegmentCount" };
        // Author cannot be used, as it demands a true result. The false result and the printed
        // error are both checked, so a failure is neither passed over nor left unexplained.
        Assert.False(Editing.Run(Library, request, output));
        Assert.Contains("error: A: maxDistance must be above 0", output.ToString());
    }

    [Fact]
    public void A_bus_is_exported_to_a_file_that_an_independent_reader_loads()
    {
        // The folder is disposed when the test ends, so the exported file must be read before
        // then.
        using var folder = new TempFolder();
        string path = folder["bus.obj"];
        Author(new AuthoringRequest
        {
            Template = "Bus/car1",
            Tool = nameof(SaveMesh),
            Settings = ["includeChild=true"],
            Operation = "MeshesToFile",
            Arguments = [path],
        });

        string[] lines = File.ReadAllLines(path);
        // The space after the kind matters: without it, counting "v" would also take in the "vt"
        // and "vn" lines.
        int Count(string kind) => lines.Count(line => line.StartsWith(kind + " ", StringComparison.Ordinal));
        // Each face line loses its leading "f" and is cut into corners, then each corner into its
        // numbers: "f 1/4/2 2/5/2 3/6/2" gives three corners, the first being 1, 4 and 2.
        string[][] corners = [.. lines.Where(line => line.StartsWith("f ", StringComparison.Ordinal)).SelectMany(line => line.Split(' ')[1..]).Select(corner => corner.Split('/'))];
        // These floors make an empty or badly cut export fail here, before the range checks, which
        // would accept a file without faces.
        Assert.True(Count("v") > 5000 && corners.Length > 10000, $"{Count("v")} vertices, {corners.Length} corners");
        // Pairs each kind of line with its place in a corner: position first, texture coordinate
        // second, normal third.
        foreach ((string kind, int at) in (ReadOnlySpan<(string, int)>)[("v", 0), ("vt", 1), ("vn", 2)])
        {
            // A corner may lack a number, as in "3//5", where the middle one is empty, so absent
            // and empty entries are passed over.
            int[] numbers = [.. corners.Where(corner => corner.Length > at && corner[at].Length > 0).Select(corner => int.Parse(corner[at]))];
            // OBJ numbering starts at 1, so with 8 "v" lines the position numbers must lie from 1
            // to 8. The length is tested first because Min and Max throw on an empty array.
            Assert.True(numbers.Length == 0 || (numbers.Min() >= 1 && numbers.Max() <= Count(kind)), $"{kind} numbers beyond {Count(kind)}");
        }

        // The outside reader is optional. On a machine without it the test ends here and passes on
        // the strength of the checks above.
        if (Reader() is not { } assimp)
            return;
        using Process info = Process.Start(new ProcessStartInfo(assimp, ["info", path]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // The output is read to its end before the wait, since a process blocked on a full output
        // pipe would never exit.
        string report = info.StandardOutput.ReadToEnd();
        info.WaitForExit();
        Assert.Equal(0, info.ExitCode);
        // Asks for a face count of at least four digits that does not start with zero: 1000
        // matches and 999 does not.
        Assert.Matches(@"Faces:\s+[1-9]\d{3,}", report);
    }

    /// <summary>
    /// Takes the first folder on PATH, split at colons, that holds a file named assimp, or gives
    /// null when none does.
    /// </summary>
    private static string? Reader() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, "assimp")).FirstOrDefault(File.Exists);

    /// <summary>
    /// Runs a request that is expected to succeed and returns its report. Exceptions pass through
    /// untouched, which the test of refused names relies on.
    /// </summary>
    private static string Author(AuthoringRequest request)
    {
        var output = new StringWriter();
        bool clean = Editing.Run(Library, request, output);
        Assert.True(clean, output.ToString());
        return output.ToString();
    }
}
