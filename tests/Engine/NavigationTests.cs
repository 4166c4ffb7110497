/*
 * Tests how NavMeshAgent walks, turns, avoids obstacles and drops its path. The Agent and Obstacle
 * helpers build objects with known speed and radius, the host advances time, and the assertions
 * compare positions with figures worked out from speed × time and the sum of the two radii. The
 * host field is created anew for each test case, because xUnit constructs the class again.
 * Movement is judged in the x-z plane, with y given by the ground height.
 */
namespace Elfling.Tests.Engine;

public class NavigationTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The position is set before the component is added, so the agent starts from that place. The
    /// radius of 0.3 enters the clearance figures below: 0.3 + 0.5 = 0.8 for a default obstacle.
    /// </summary>
    private static NavMeshAgent Agent(Vector3 at, float speed = 1.2f)
    {
        var go = new GameObject("pet");
        go.transform.position = at;
        NavMeshAgent agent = go.AddComponent<NavMeshAgent>();
        agent.speed = speed;
        agent.radius = 0.3f;
        return agent;
    }

    private static NavMeshObstacle Obstacle(Vector3 at, float radius = 0.5f)
    {
        var go = new GameObject("egg");
        go.transform.position = at;
        NavMeshObstacle o = go.AddComponent<NavMeshObstacle>();
        o.radius = radius;
        return o;
    }

    /// <summary>
    /// Drops y, so that a height difference does not count as walking distance.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.x, a.z), new Vector2(b.x, b.z));

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    public void Agent_WalksAtItsSpeed_AndStopsAtTheDestination(float speed)
    {
        NavMeshAgent agent = Agent(Vector3.zero, speed);
        Assert.True(agent.SetDestination(new Vector3(6, 0, 2)));
        Assert.True(agent.hasPath);
        Assert.False(agent.pathPending);

        _host.Step(2f);
        float walked = Flat(Vector3.zero, agent.transform.position);
        // At speed 1.2 the agent covers at most 2.4 in two seconds; the 0.1 below that leaves room
        // for a start that lags by a few frames.
        Assert.InRange(walked, speed * 2f - 0.1f, speed * 2f);
        Assert.Equal(speed, agent.velocity.magnitude, 2);
        Assert.Equal(Flat(agent.transform.position, new Vector3(6, 0, 2)), agent.remainingDistance, 3);

        // The path is √40 ≈ 6.32 long. This waits the time of the full path on top of the two
        // seconds already walked, so the agent has surely arrived and must hold still exactly on
        // the target.
        _host.Step(MathF.Sqrt(40f) / speed);
        Assert.Equal(new Vector3(6, 0, 2), agent.transform.position);
        Assert.False(agent.hasPath);
        Assert.Equal(0f, agent.remainingDistance);
        Assert.Equal(Vector3.zero, agent.velocity);
    }

    [Fact]
    public void Agent_TurnsTowardsItsMotion_AtItsAngularSpeed()
    {
        NavMeshAgent agent = Agent(Vector3.zero);
        agent.angularSpeed = 90f;
        agent.SetDestination(new Vector3(10, 0, 0));

        _host.Step(0.5f);
        // 90 degrees per second for half a second gives 45, compared after rounding to whole
        // degrees.
        Assert.Equal(45f, Vector3.Angle(agent.transform.forward, Vector3.forward), 0);

        // By now 135 degrees could have been turned, but only 90 are needed, so the turn must stop
        // at the direction of motion and not overshoot.
        _host.Step(1f);
        Assert.Equal(0f, Vector3.Angle(agent.transform.forward, Vector3.right), 1);
    }

    [Theory]
    [InlineData(0f)]    // straight at the obstacle's centre
    [InlineData(0.3f)]  // a little to one side
    [InlineData(-0.3f)] // and to the other
    public void Agent_GoesRoundAnObstacle_AndStillArrives(float z)
    {
        Obstacle(new Vector3(3, 0, 0));
        NavMeshAgent agent = Agent(new Vector3(0, 0, z));
        agent.SetDestination(new Vector3(6, 0, z));

        float closest = float.PositiveInfinity;
        // The frame limit keeps an agent that never arrives from looping forever; the hasPath
        // assertion then fails instead.
        for (int i = 0; i < 60 * 8 && agent.hasPath; i++)
        {
            _host.Frame();
            closest = MathF.Min(closest, Flat(agent.transform.position, new Vector3(3, 0, 0)));
        }

        Assert.False(agent.hasPath);
        // 0.8 is the obstacle's 0.5 plus the agent's 0.3; the small tolerance absorbs float
        // rounding. The straight line would pass within 0.3 of the centre, so a detour is
        // required.
        Assert.True(closest >= 0.8f - 1e-3f, $"came within {closest}");
        Assert.Equal(0f, Flat(agent.transform.position, new Vector3(6, 0, z)), 2);
    }

    [Fact]
    public void Agent_IgnoresItsOwnObstacle_AndSwitchedOffOnes()
    {
        NavMeshAgent agent = Agent(Vector3.zero);
        agent.gameObject.AddComponent<NavMeshObstacle>();
        Obstacle(new Vector3(2, 0, 0)).enabled = false;
        agent.SetDestination(new Vector3(4, 0, 0));

        _host.Step(3f);

        // Three seconds at 1.2 give 3.6. Reaching that with z still 0 means that neither the
        // agent's own obstacle nor the disabled one at x = 2 bent or slowed the walk.
        Assert.InRange(agent.transform.position.x, 3.4f, 3.6f);
        Assert.Equal(0f, agent.transform.position.z, 4);
    }

    [Fact]
    public void Destination_InsideAnObstacle_EndsAtItsEdge()
    {
        Obstacle(new Vector3(4, 0, 0), radius: 1f);
        NavMeshAgent agent = Agent(Vector3.zero);
        agent.SetDestination(new Vector3(4, 0, 0));

        _host.Step(5f);

        Assert.False(agent.hasPath);
        // The edge lies at the obstacle radius 1 plus the agent radius 0.3 from the centre, so the
        // walk ends at x = 2.7.
        Assert.Equal(4f - 1.3f, agent.transform.position.x, 2);
    }

    [Fact]
    public void Agent_StaysInsideTheArea_AndOnTheGround()
    {
        NavMesh.groundHeight = 0.1f;
        // The rectangle spans x from -5 to 5 and z from -1 to 2, so the target at x = 9 is pulled
        // back to 5.
        NavMesh.SetArea(new Rect(-5, -1, 10, 3));
        NavMeshAgent agent = Agent(new Vector3(0, 2, 0));
        // No step has run yet: adding the agent alone brings it from y = 2 down to the ground.
        Assert.Equal(0.1f, agent.transform.position.y, 5);

        agent.SetDestination(new Vector3(9, 0, 0));
        _host.Step(10f);

        Assert.Equal(new Vector3(5, 0.1f, 0), agent.transform.position);
        Assert.False(agent.hasPath);
    }

    [Fact]
    public void Agent_Stopped_OrOff_DoesNotMove_AndOffDropsThePath()
    {
        NavMeshAgent agent = Agent(Vector3.zero);
        agent.SetDestination(new Vector3(5, 0, 0));
        agent.isStopped = true;
        _host.Step(1f);
        Assert.Equal(Vector3.zero, agent.transform.position);
        // Stopping only pauses the walk and keeps the path, unlike disabling below, which discards
        // it and makes SetDestination return false.
        Assert.True(agent.hasPath);

        agent.isStopped = false;
        agent.enabled = false;
        _host.Step(1f);
        Assert.Equal(Vector3.zero, agent.transform.position);
        Assert.False(agent.SetDestination(new Vector3(1, 0, 0)));

        agent.enabled = true;
        Assert.False(agent.hasPath);
    }

    [Fact]
    public void Agent_MovesByScaledTime()
    {
        NavMeshAgent agent = Agent(Vector3.zero);
        agent.SetDestination(new Vector3(5, 0, 0));
        Time.timeScale = 0f;

        _host.Step(1f);

        Assert.Equal(Vector3.zero, agent.transform.position);
    }

    [Fact]
    public void Warp_PutsTheAgentOnTheFloor_AndDropsThePath()
    {
        NavMeshAgent agent = Agent(Vector3.zero);
        agent.SetDestination(new Vector3(5, 0, 0));

        Assert.True(agent.Warp(new Vector3(-2, 3, 1)));

        // The requested height of 3 is replaced by the ground height, while x and z are kept.
        Assert.Equal(new Vector3(-2, 0, 1), agent.transform.position);
        Assert.False(agent.hasPath);
    }
}
