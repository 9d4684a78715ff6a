/*
 * Takes one picture for each space-separated job in the JOBS variable, which must be set. Every
 * job starts its own game and names its picture after itself, with colons turned to underscores.
 */
using Kerbside.Dev.Driving;
using Kerbside.Game.Play;
namespace Kerbside.Dev.Tours;
public sealed class ScratchTour : ITour
{
    public string Name => "x";
    public void Visit(TourGuide guide)
    {
        foreach (string job in Environment.GetEnvironmentVariable("JOBS")!.Split(' '))
        {
            // s12:target:distance
            string[] p = job.Split(':');
            var c = new LevelChoice(int.Parse(p[0][1..]), p[0][0] == 's', p.Length > 3 ? p[3] : "car1");
            SteppedGame game = guide.Start(c.Scene, c.Store);
            // A job such as s12:t:5 just runs level 12 for 5, without driving.
            if (p[1] == "t") { game.Run(float.Parse(p[2])); guide.Shot(job.Replace(':', '_')); continue; }
            for (int i = 0; i < int.Parse(p[1]); i++) game.ServeNextTarget();
            game.GetUnderWay();
            Transform t = game.Rule.ingameMission.mainTarget[0];
            // Above zero, the drive stops nearer than this to the target; otherwise it stops once
            // decreaseTime is false, and -3 then runs 3 more.
            float d = float.Parse(p[2]);
            var pilot = new Autopilot(game);
            if (d > 0) pilot.PlayUntil(() => Vector3.Distance(t.Position, game.Rule.userCar.Transform.Position) < d);
            else { pilot.PlayUntil(() => !game.Rule.decreaseTime); game.Run(-d); }
            guide.Shot(job.Replace(':', '_'));
        }
    }
}
