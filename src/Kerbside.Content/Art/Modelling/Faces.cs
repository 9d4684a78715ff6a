namespace Kerbside.Content.Art;

/// <summary>The sides of a box, so that those nobody can see may be left out. The front faces +z.</summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}
