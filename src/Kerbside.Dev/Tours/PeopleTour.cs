/*
 * Lines up figures on a paved stage and photographs them, with a fresh empty start for each
 * picture. Show does the work for standing and moving groups alike, and fits the camera to the
 * number of rows.
 */
using Kerbside.Content.Art;
using Kerbside.Content.People;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Dev.Tours;

/// <summary>The townspeople in line, and every movement that they know.</summary>
public sealed class PeopleTour : ITour
{
    private const float Spacing = 0.8f;

    public string Name => "people";

    public void Visit(TourGuide guide)
    {
        Show("adults", Cast.Adults, rows: 2);
        Show("students", Cast.Students, rows: 2);
        Show("staff", [Cast.Driver, Cast.Teacher, Cast.Officer, Cast.Doctor, Cast.Medic, Cast.Cook, Cast.Porter, Cast.Attendant], rows: 1);
        Show("movements", [.. Cast.Adults.Take(7), .. Cast.Students.Take(7)], rows: 2, moving: true);

        void Show(string stop, IReadOnlyList<Look> looks, int rows, bool moving = false)
        {
            SteppedGame game = guide.Start("");
            var stage = new SceneObject("Stage");
            Model.Build("Paving", mesh => mesh.Paint(0xC9C4B8).Panel(default, new Vector2(400f), Vector3.Up))
                .Place(stage, castsShadows: false);
            // The count should divide evenly by rows: 15 looks in two rows give 7 a row and leave
            // one in a third.
            int inRow = looks.Count / rows;
            foreach ((int i, Look look) in looks.Index())
            {
                // Centres the row: with seven in it, the first stands at -3 * 0.8 = -2.4. The next
                // row is 2 nearer the camera and shifted by 0.24, so it hides less of the one
                // behind.
                var spot = new Vector3((i % inRow - (inRow - 1) * 0.5f + i / inRow * 0.3f) * Spacing, 0f, i / inRow * -2f);
                DancePeople person = Figure.Build(look, stage, spot, yaw: moving ? 125f : 170f);
                if (moving)
                    person.danceAnimator.Play(person.danceAnimator.States[i % inRow].Name, phase: 0.2f);
            }

            game.Step();
            guide.Shot(stop, from: new Vector3(0f, 1f + rows * 1.5f, -10f), towards: new Vector3(0f, 0.8f, 1f - rows), fieldOfView: 27f);
        }
    }
}
