namespace Kerbside.Game.Play.Controls;

/// <summary>The choice of steering scheme in a settings panel.</summary>
public sealed class CtrlChoose : Behaviour
{
    public const string Key = "CtrlType";

    public CtrlType nowType;

    /// <summary>A check mark for each scheme.</summary>
    public SceneObject[] yess = [];
    public int nowChoose;

    public enum CtrlType { Buttons, SteeringWheel, Tilt }

    /// <summary>The stored scheme. A number that names none reads as the buttons.</summary>
    public static int Stored => Prefs.GetInt(Key) is var id && Enum.IsDefined((CtrlType)id) ? id : (int)CtrlType.Buttons;

    public void Choose(int id)
    {
        (nowChoose, nowType) = (id, (CtrlType)id);
        Prefs.SetInt(Key, id);
        Freash();
    }

    public void Choose1() => Choose((int)CtrlType.Buttons);

    public void Choose2() => Choose((int)CtrlType.SteeringWheel);

    public void Choose3() => Choose((int)CtrlType.Tilt);

    public void Freash()
    {
        for (int id = 0; id < yess.Length; id++)
            yess[id].SetActive(id == nowChoose);
    }

    protected override void Started()
    {
        nowChoose = Stored;
        Freash();
    }
}
