namespace Kerbside.Game.UI.Hints;

// A line is the name of a command, and perhaps a space and a whole number. A name may stand in both tables.
public sealed partial class ConsoleCenter
{
    private static readonly Color DoneColor = new(0.45f, 1f, 0.3f);
    private static readonly PerRun<OrderedDictionary<string, ConsoleCall>> consoleAllOrderFunction = new(() => []);
    private static readonly PerRun<OrderedDictionary<string, ConsoleCall_Int>> consoleAllOrderFunction_int = new(() => []);

    public delegate void ConsoleCall();

    public delegate void ConsoleCall_Int(int value);

    /// <summary>The first command of a name stays.</summary>
    public static void RegisterCallFunction(string key, ConsoleCall call) =>
        Log.Info((consoleAllOrderFunction.Value.TryAdd(key, call) ? "成功注册命令函数:" : "注册命令函数失败:") + key);

    /// <inheritdoc cref="RegisterCallFunction(string, ConsoleCall)"/>
    public static void RegisterCallFunction(string key, ConsoleCall_Int call)
    {
        if (consoleAllOrderFunction_int.Value.TryAdd(key, call))
            Log.Info("成功注册命令函数:" + key);
    }

    public static bool isNumber(string s) => s != "" && s.All(char.IsAsciiDigit);

    public static void CallOrder(string call) => consoleAllOrderFunction.Value[call]();

    public static void CallOrder(string call, int value) => consoleAllOrderFunction_int.Value[call](value);

    public static void PrintAllOrder()
    {
        foreach ((int index, string name) in consoleAllOrderFunction.Value.Keys.Concat(consoleAllOrderFunction_int.Value.Keys).Index())
            HintInfoManage.ShowHint($"命令{index + 1}: {name}");
    }

    public void InputOrder()
    {
        string line = inputField.Value;
        if (line == "")
            return;

        inputField.Label?.Value = "";
        string[] words = line.Split(' ');
        int number = 0;
        if (words is [_, var argument, ..] && !(isNumber(argument) && int.TryParse(argument, out number)))
            HintInfoManage.ShowHint("Error!附带参数不是整数!", Color.Red);
        else if (Succeeds(words.Length > 1 ? () => CallOrder(words[0], number) : () => CallOrder(line)))
            HintInfoManage.ShowHint("执行命令: " + line, DoneColor);
        else
            HintInfoManage.ShowHint("Error!不存在该指令->" + words[0], Color.Red);
    }

    /// <summary>An unknown name and a command that fails get the same answer; the log tells them apart.</summary>
    private static bool Succeeds(Action order)
    {
        try
        {
            order();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }
}
