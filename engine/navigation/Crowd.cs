using System.Runtime.InteropServices;

namespace Brannet.Engine;

/// <summary>Moves all agents one physics step, keeping them apart from each other and from bodies.</summary>
internal sealed class Crowd(Scene scene)
{
    /// <summary>The share of an overlap that each side gives way in one step.</summary>
    private const float Yield = 0.25f;

    private readonly List<Member> members = [];
    private readonly List<float> leftEdges = [];

    public void Move()
    {
        scene.StartNewcomers();
        members.Clear();
        leftEdges.Clear();
        var agents = scene.All<NavAgent>();
        foreach (var agent in agents)
        {
            Join(new(agent.Spot, agent.Radius, agent));
        }

        foreach (var body in scene.All<RigidBody>())
        {
            if (body.Object.Find<NavAgent>() is null)
            {
                Join(new(body.Object.Position.Flat(), body.Radius, null));
            }
        }

        KeepApart();
        foreach (var agent in agents)
        {
            agent.Step();
        }
    }

    private void Join(Member member)
    {
        members.Add(member);
        leftEdges.Add(member.Spot.X - member.Radius);
    }

    /// <summary>Sweeps from left to right, so that each member meets only those near it.</summary>
    private void KeepApart()
    {
        var all = CollectionsMarshal.AsSpan(members);
        var lefts = CollectionsMarshal.AsSpan(leftEdges);
        lefts.Sort(all);
        for (var i = 0; i < all.Length; i++)
        {
            var one = all[i];
            for (var j = i + 1; j < all.Length && lefts[j] < one.Spot.X + one.Radius; j++)
            {
                var (apart, room) = (all[j].Spot - one.Spot, one.Radius + all[j].Radius);
                if (apart.LengthSquared() < room * room)
                {
                    var shove = (apart == Vector2.Zero ? Vector2.UnitX : apart.Normalised()) * (room - apart.Length()) * Yield;
                    one.Agent?.Shove -= shove;
                    all[j].Agent?.Shove += shove;
                }
            }
        }
    }

    private readonly record struct Member(Vector2 Spot, float Radius, NavAgent? Agent);
}
