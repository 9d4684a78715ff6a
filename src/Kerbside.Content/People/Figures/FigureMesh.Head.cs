/*
 * Models the head with its neck, face, hair and hat, in units of the head's radius. Build runs
 * Head through Shape, which ties every vertex added here to the head bone, so even long hair turns
 * with the head. Head sets up the scaled space, then calls Face, Hair and Headwear inside it. They
 * share the builder's current paint: a shape that sets no colour takes the last one set, so the
 * order of calls decides its colour.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.People;

// The head is modelled as a ball of radius 1, facing +z.
internal sealed partial class FigureMesh
{
    /// <summary>
    /// Gives 12 for a full figure, 7 for a plain one (12 * 3 / 5, rounded down) and 6 for a shadow.
    /// </summary>
    private int HeadSides => Sides(12);

    private void Head()
    {
        using (mesh.At(body.HeadCentre, yaw: 0f, body.HeadRadius))
        {
            mesh.Paint(look.Skin).Sphere(default, 1f, HeadSides);
            // The neck keeps the skin's paint. Its top end, 0.7 below the centre, lies inside the
            // ball and so needs no cap.
            mesh.Cylinder(Vector3.Down * 1.35f, Vector3.Down * 0.7f, 0.36f, sides: Sides(6), caps: false);
            if (!caster)
                Face();
            Hair();
            Headwear();
        }
    }

    private void Face()
    {
        // From afar only the eyes, the glasses and the beard still show, each as a pixel or two.
        Color skin = Color.Hex(look.Skin);
        if (!plain)
            mesh.Paint(skin.Shaded(0.92f)).Sphere(new Vector3(0f, -0.18f, 0.95f), 0.13f, sides: 5);
        if (look.Has(Extras.Beard))
            mesh.Paint(look.HairColor).Ellipsoid(new Vector3(0f, -0.62f, 0.36f), new Vector3(0.7f, 0.46f, 0.56f), Sides(8));

        if (!plain)
            mesh.Paint(0x8C3B3B).Shape(new Vector3(0f, -0.38f, 0.96f), Outline.Arc(default, 0.21f, 180f, 360f, 4), new Vector3(0f, -0.45f, 1f));
        mesh.BothSides(() =>
        {
            // Normalized, each point lies on the ball and doubles as the direction that its disc
            // faces.
            Vector3 eye = new Vector3(0.36f, 0.04f, 0.93f).Normalized(), cheek = new Vector3(0.58f, -0.28f, 0.77f).Normalized();
            mesh.Paint(Dark).Disc(eye, 0.135f, eye, Sides(8));
            if (!plain)
            {
                mesh.Paint(skin).Ellipsoid(new Vector3(0.97f, -0.1f, 0f), new Vector3(0.12f, 0.2f, 0.15f), sides: 5);
                // The factor 1.01 lifts the glint off the eye's disc, as two discs in one plane
                // would flicker.
                mesh.Paint(White).Disc(eye * 1.01f + new Vector3(-0.03f, 0.045f, 0.01f), 0.05f, eye, sides: 5);
                mesh.Paint(Color.Lerp(skin, Color.Hex(0xE8685C), 0.3f)).Disc(cheek * 0.99f, 0.14f, cheek, sides: 6);
            }

            // Leaves only this side's delegate, not Face.
            if (!look.Has(Extras.Glasses))
                return;

            using (mesh.At(eye * 1.05f, new Vector3(90f, 14f, 0f)))
                mesh.Paint(Dark).Torus(0.27f, 0.035f, Sides(8), tubeSides: 3);
        });
    }

    private void Hair()
    {
        mesh.Paint(look.Hair == HairStyle.Headscarf ? look.Accent : look.HairColor);
        // Under a hat, of which the shadow shows only the outline.
        if (look.Hair != HairStyle.Bald && !(caster && look.Hat != Hat.None))
            Dome(1.09f, from: 0f, tilt: 33f);

        switch (look.Hair)
        {
            case HairStyle.Bald:
                Curtain(top: 0.3f, bottom: -0.25f, flare: 1.02f);
                break;
            // Under a hat only the dome is left, since this tuft reaches about 1.25 from the
            // centre, past a cap's 1.15.
            case HairStyle.Short when look.Hat == Hat.None:
                mesh.Ellipsoid(new Vector3(0.15f, 0.74f, 0.52f), new Vector3(0.62f, 0.3f, 0.42f), sides: ForShadow(6));
                break;
            case HairStyle.Curls:
                mesh.Ellipsoid(new Vector3(0f, 0.55f, -0.28f), new Vector3(1.22f, 0.95f, 1.1f), sides: ForShadow(9), crease: 0f);
                break;
            case HairStyle.Bob:
                Curtain(top: 0.45f, bottom: -0.75f, flare: 1.16f);
                break;
            case HairStyle.Long or HairStyle.Headscarf:
                Curtain(top: 0.45f, bottom: -1.3f, flare: 1.05f);
                break;
            case HairStyle.Bun:
                mesh.Sphere(new Vector3(0f, 0.95f, -0.62f), 0.44f, sides: ForShadow(7));
                break;
            case HairStyle.Ponytail:
                mesh.Ellipsoid(new Vector3(0f, -0.2f, -1.2f), new Vector3(0.3f, 0.75f, 0.32f), sides: ForShadow(6));
                break;
            case HairStyle.Pigtails:
                mesh.BothSides(() => mesh.Ellipsoid(new Vector3(1.14f, -0.1f, -0.35f), new Vector3(0.3f, 0.56f, 0.3f), sides: ForShadow(6)));
                break;
        }
    }

    /// <summary>The part of a ball above a latitude, tipped back so that it clears the face.</summary>
    private void Dome(float radius, float from, float tilt)
    {
        Vector2[] profile = Outline.Arc(default, radius, from, 90f, 3);
        // The extra first ring, at 0.8 of the rim, tucks the edge into the head: even the helmet's
        // 1.24 gives 0.99, just inside the ball.
        using (mesh.At(default, new Vector3(-tilt, 0f, 0f)))
            mesh.Lathe([profile[0] * 0.8f, .. profile], HeadSides, crease: 60f);
    }

    /// <summary>Hair that hangs round the sides and the back.</summary>
    private void Curtain(float top, float bottom, float flare)
    {
        // The arc runs from 148 to 392 degrees by way of 270 at the back, which leaves 116 degrees
        // open round the face at 90.
        Vector3[] Row(float radius, float height) =>
            [.. Outline.Arc(default, radius, 148f, 392f, Sides(8)).Select(point => point.AtHeight(height))];
        Vector3[] outer = Row(1.12f, 0f), crown = Row(0.96f, top);
        // The rows start and end at the crown, going down the inside, across the hem and up the
        // outside, so the hair has thickness.
        mesh.Loft([crown, Row(0.8f, bottom), Row(flare, bottom), outer, crown], closed: false, crease: 60f);
    }

    private void Headwear()
    {
        mesh.Paint(look.Accent);
        switch (look.Hat)
        {
            case Hat.Cap or Hat.Helmet:
                Dome(look.Hat == Hat.Cap ? 1.15f : 1.24f, from: 12f, tilt: 13f);
                Peak(look.Hat == Hat.Cap ? 0.72f : 0.5f);
                break;
            case Hat.Beanie:
                Dome(1.17f, from: 5f, tilt: 20f);
                mesh.Paint(White).Sphere(new Vector3(0f, 1.25f, -0.42f), 0.24f, sides: ForShadow(6));
                break;
            case Hat.Peaked:
                mesh.Paint(look.Bottom).Lathe([new(1.02f, 0.42f), new(1.02f, 0.78f), new(1.24f, 1.02f), new(0f, 1.2f)], HeadSides);
                mesh.Paint(look.Accent).Disc(new Vector3(0f, 0.78f, 1.13f), 0.17f, Vector3.Forward, sides: ForShadow(6));
                // Peak sets no colour of its own, so without this it would take the badge's
                // Accent.
                mesh.Paint(Dark);
                Peak(0.58f);
                break;
            case Hat.Brimmed:
                // The profile begins and ends on the axis, so the hat is closed below the brim as
                // well as on top.
                using (mesh.At(default, new Vector3(-12f, 0f, 0f)))
                    mesh.Lathe([new(0f, 0.45f), new(1.6f, 0.36f), new(1.04f, 0.56f), new(0.9f, 1.14f), new(0f, 1.24f)], HeadSides);
                break;
            case Hat.Toque:
                mesh.Paint(White).Lathe([new(1.02f, 0.48f), new(0.92f, 1.2f), new(1.25f, 1.5f), new(1f, 1.9f), new(0f, 2f)], HeadSides);
                break;
        }
    }

    private void Peak(float length) => mesh.Ellipsoid(new Vector3(0f, 0.5f, 0.85f), new Vector3(0.74f, 0.08f, length), sides: ForShadow(8));
}
