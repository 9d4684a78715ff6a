/*
 * Tells whether a Font's face is bold, through its Style property.
 */
namespace Kerbside.Engine.Graphics;

public enum FontStyle
{
    Normal,
    Bold,
}
