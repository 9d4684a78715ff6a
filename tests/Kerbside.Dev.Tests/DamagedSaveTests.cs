using System.Reflection;
using System.Text.Json.Nodes;
using Kerbside.Game.Core.Data;

namespace Kerbside.Dev.Tests;

/// <summary>A save that a player has edited by hand, or that another version wrote, must still start the game.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>One record of each kind; the data table stores a changed field of one under its key, "_" and the field.</summary>
    private static readonly (Type Kind, string Key)[] Records =
    [
        (typeof(TblUserDataData), "UserData"), (typeof(TblCarData), "car1"), (typeof(TblCarData), "car11"),
        (typeof(TblLevelDataData), "level1"), (typeof(TblLevelDataData), "schoollevel1"), (typeof(TblSceneDataData), "scene2"),
        (typeof(TblItemData), "car1_Paint2"), (typeof(TblItemData), "car1_Wheel2"), (typeof(TblUnLockItemData), "FreeMode"),
    ];

    /// <summary>Coins, unlocks, stars, progress and the chosen bus and its looks.</summary>
    private static readonly System.Text.RegularExpressions.Regex Earned =
        new("(_money|IsUnLock|IsUnlock|_isunlcok|_nowStars|_nowpaint|_nowwheel|_nowLevel|_nowlevel|_nowcar)$");

    public static TheoryData<string> Damages => ["negative", "huge", "unknown record", "wrong kind"];

    /// <summary>Every key that a quarter of an hour of play leaves in the save, and a field of every kind of record.</summary>
    private static readonly Lazy<Save> Played = new(() =>
    {
        using var folder = new TempFolder();
        new RandomPlayer(seed: 3).Play(gameSeconds: 15 * 60, folder.Path);
        Save save = Save.Read(File.ReadAllText(folder["preferences.json"]));
        foreach ((Type kind, string key) in Records)
        {
            foreach (PropertyInfo column in DataRecord.ColumnsOf(kind))
            {
                Type type = column.PropertyType;
                save.Missing.Add((type == typeof(int) || type == typeof(bool) ? Save.Ints
                    : type == typeof(float) ? Save.Floats : Save.Texts, $"{key}_{column.Name}"));
            }
        }

        return save;
    });

    [Theory]
    [MemberData(nameof(Damages))]
    public void Any_stored_value_gone_wrong_still_reaches_a_working_title_and_costs_nothing_else(string damage)
    {
        Save save = Played.Value;
        Dictionary<string, string> untouched = Run(save, _ => false).Finish;

        // Half the keys are damaged at a time, so that the other half shows whether anything valid was lost.
        for (int half = 0; half < 2; half++)
        {
            int parity = half;
            (List<string> damaged, Dictionary<string, string> after) = Run(save, index => index % 2 == parity, damage);
            foreach ((string key, string value) in save.Values)
            {
                // Stamps, counters and the like may be worked out afresh from a damaged neighbour; what was earned may not.
                if (IsEarned(key) && !damaged.Contains(key) && untouched.GetValueOrDefault(key) == value)
                    Assert.True(after.GetValueOrDefault(key) == value, $"With {damage} values, {key} lost {value}.");
            }
        }
    }

    private static bool IsEarned(string key) => Earned.IsMatch(key);

    /// <summary>Starts from the save with the chosen keys damaged, goes from the title into the garage and back, and on.</summary>
    private static (List<string> Damaged, Dictionary<string, string> Finish) Run(Save save, Func<int, bool> damages, string damage = "")
    {
        List<string> damaged = [];
        using var game = new TestGame(new GameSetup
        {
            Prepare = () =>
            {
                save.Write();
                List<(string Kind, string Key)> all = [.. save.Kinds.Select(pair => (pair.Value, pair.Key)), .. save.Missing];
                for (int index = 0; index < all.Count; index++)
                {
                    if (damages(index))
                    {
                        Damage(all[index].Kind, all[index].Key, damage);
                        damaged.Add(all[index].Key);
                    }
                }
            },
        });

        game.RunUntilScene("Cover");
        game.Run(2f);
        game.Click("Garage");
        game.RunUntilScene("Garage");
        game.Run(2f);
        for (int press = 0; press < 3 && game.Scene != "Cover"; press++)
        {
            game.Tap(Key.Escape);
            game.Run(3f);
        }

        game.RunUntilScene("Cover");
        game.Run(2f);
        Dictionary<string, string> finish = save.Kinds.ToDictionary(pair => pair.Key, pair => Save.ReadNow(pair.Value, pair.Key));

        // Wherever the mode's button leads with such a save, it must lead somewhere; what it leads to may change the save.
        game.Click("Bus Mode");
        game.Run(8f);
        game.Finish();
        return (damaged, finish);
    }

    private static void Damage(string kind, string key, string damage)
    {
        Prefs.Delete(key);
        switch (damage, kind)
        {
            case ("negative", Save.Ints): Prefs.SetInt(key, -7); break;
            case ("negative", Save.Floats): Prefs.SetFloat(key, -1e6f); break;
            case ("negative", _): Prefs.SetText(key, "-7"); break;
            case ("huge", Save.Ints): Prefs.SetInt(key, int.MaxValue); break;
            case ("huge", Save.Floats): Prefs.SetFloat(key, 3e38f); break;
            case ("huge", _): Prefs.SetText(key, new string('9', 40)); break;
            case ("unknown record", Save.Ints): Prefs.SetInt(key, 999); break;
            case ("unknown record", Save.Floats): Prefs.SetFloat(key, 999.5f); break;
            case ("unknown record", _): Prefs.SetText(key, "car99_Paint7"); break;
            case ("wrong kind", Save.Texts): Prefs.SetInt(key, 1); break;
            case ("wrong kind", _): Prefs.SetText(key, "[{\"not\":\"a number\"}"); break;
        }
    }

    /// <summary>The save's keys and values, as text, by the kind that each is stored as.</summary>
    private sealed class Save
    {
        public const string Ints = "ints", Floats = "floats", Texts = "texts";

        public Dictionary<string, string> Kinds { get; } = [];
        public Dictionary<string, string> Values { get; } = [];

        /// <summary>Keys that the game reads but the save does not yet hold.</summary>
        public List<(string Kind, string Key)> Missing { get; } = [];

        public static Save Read(string json)
        {
            var save = new Save();
            JsonObject document = JsonNode.Parse(json)!.AsObject();
            foreach (string kind in (string[])[Ints, Floats, Texts])
            {
                foreach ((string key, JsonNode? value) in document[kind]?.AsObject() ?? [])
                {
                    save.Kinds[key] = kind;
                    save.Values[key] = kind switch
                    {
                        Texts => (string)value!,
                        Floats => ((float)value!).ToString("R"),
                        _ => value!.ToJsonString(),
                    };
                }
            }

            return save;
        }

        public static string ReadNow(string kind, string key) => kind switch
        {
            Ints => Prefs.GetInt(key, int.MinValue).ToString(),
            Floats => Prefs.GetFloat(key, float.NaN).ToString("R"),
            _ => Prefs.GetText(key, "\0"),
        };

        public void Write()
        {
            foreach ((string key, string kind) in Kinds)
            {
                switch (kind)
                {
                    case Ints: Prefs.SetInt(key, int.Parse(Values[key])); break;
                    case Floats: Prefs.SetFloat(key, float.Parse(Values[key])); break;
                    default: Prefs.SetText(key, Values[key]); break;
                }
            }
        }
    }
}
