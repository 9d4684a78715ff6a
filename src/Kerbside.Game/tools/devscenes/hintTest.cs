/*
 * Started queues four hints at 1, 3, 5 and 8 seconds and starts the camera path at once, while the
 * remaining public methods each show one hint or log a line when called.
 */
using Kerbside.Game.Play.Cutscene;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>Tries the toast hints with texts of different lengths, colours and times, and plays the camera paths named "test".</summary>
public sealed class hintTest : Behaviour
{
    public const string CameraPathKey = "test";

    public void ClickButton() => HintInfoManage.ShowHint("点击按钮!");

    /// <summary>
    /// Invariant formatting keeps the digits and a minus sign the same in every locale.
    /// </summary>
    public void AddMoney(int money) => HintInfoManage.ShowHint("获得金钱" + money.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void ShowHint1() => HintInfoManage.ShowHint("第一句话特别特别特别特别特别特别特别特别特别长");

    public void ShowHint2() => HintInfoManage.ShowHint("第2句话", new Color(1f, 0f, 0f, 1f), 5f);

    public void ShowHint3() => HintInfoManage.ShowHint("第3句话", new Color(0f, 1f, 0f, 1f), 10f);

    public void ShowHint4() => HintInfoManage.ShowHint("第4句话");

    public void ShowHint5() => HintInfoManage.ShowHint("黑屏结束!");

    public void Test1() => Log.Info("测试命令成功");

    protected override void Started()
    {
        // The delays overlap on purpose of the times passed: hint 2 comes at 3 with a time of 5,
        // so hint 3 arrives at 5, before that has run out.
        CallAfter(ShowHint1, 1f);
        CallAfter(ShowHint2, 3f);
        CallAfter(ShowHint3, 5f);
        CallAfter(ShowHint4, 8f);
        RKCameraTween.PlayTween(CameraPathKey);
    }
}
