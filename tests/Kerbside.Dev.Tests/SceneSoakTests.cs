/*
 * Tours the scenes repeatedly and checks that later visits to a stop hold no more objects or
 * memory than its second.
 */
using Kerbside.Dev.Bench;

namespace Kerbside.Dev.Tests;

public sealed class SceneSoakTests
{
    [Fact]
    public void Going_round_the_scenes_again_holds_no_more_than_the_time_before()
    {
        List<SceneSoak.Visit> visits = new SceneSoak(window: null).Run(switches: 32);

        foreach (IGrouping<string, SceneSoak.Visit> stop in visits.GroupBy(visit => visit.Stop))
        {
            // The second visit is the baseline, so what a first visit loads for good does not
            // count as growth.
            SceneSoak.Visit second = stop.ElementAt(1), last = stop.Last();
            Assert.True(last.SceneObjects <= second.SceneObjects, $"{stop.Key}: {second.SceneObjects} objects, later {last.SceneObjects}");
            Assert.True(last.ManagedMb <= second.ManagedMb + 2.0, $"{stop.Key}: {second.ManagedMb:F1} MB, later {last.ManagedMb:F1} MB");
        }
    }
}
