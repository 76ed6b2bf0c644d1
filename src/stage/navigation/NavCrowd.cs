namespace Stage;

/// <summary>Moves the agents together, so that they step round each other and do not stand in one another.</summary>
sealed class NavCrowd
{
    const float LookAheadSeconds = 0.5f;
    const float SidestepShare = 0.9f;

    // The share of an overlap that is undone in a frame; one who stands still gives way less than one who walks.
    const float WalkerYield = 0.4f;
    const float StanderYield = 0.12f;

    // Spreads agents that stand on exactly the same point.
    const float GoldenAngle = 137.5f;

    readonly List<Member> members = [];

    public void Move(Roster<NavAgent> agents, float elapsed)
    {
        if (elapsed <= 0)
            return;
        foreach (var agent in agents)
        {
            if (agent.IsOnMesh)
                members.Add(new(agent, agent.Foothold, agent.Radius, agent.WantedVelocity(elapsed)));
        }
        for (var i = 0; i < members.Count; i++)
            Move(i, elapsed);
        members.Clear();
    }

    void Move(int index, float elapsed)
    {
        var self = members[index];
        var speed = self.Wanted.Length();
        var heading = self.Wanted.Normalized;
        var right = new Vector2(heading.Y, -heading.X);
        var push = Vector2.Zero;
        var sidestep = 0f;
        for (var i = 0; i < members.Count; i++)
        {
            var other = members[i];
            var offset = (other.Point - self.Point).XZ;
            var room = self.Radius + other.Radius;
            var sight = room + speed * LookAheadSeconds;
            if (i == index || offset.LengthSquared() > sight * sight || MathF.Abs(other.Point.Y - self.Point.Y) > NavGrid.Headroom)
                continue;

            var distance = offset.Length();
            if (distance < room)
                push -= (distance > NavGrid.Slack ? offset / distance : Vector2.FromAngle(index * GoldenAngle)) * (room - distance);
            var aside = Vector2.Dot(offset, right);
            var closing = Vector2.Dot(self.Wanted - other.Wanted, heading) > speed / 10;
            if (closing && Vector2.Dot(offset, heading) > 0 && MathF.Abs(aside) < room)
                sidestep += (aside > NavGrid.Slack ? -1 : 1) * Maths.InverseLerp(sight, room, distance);
        }
        var steered = (heading + right * Math.Clamp(sidestep, -1, 1) * SidestepShare).Normalized * speed;
        self.Agent.Advance(steered, push.ClampLength(self.Radius) * (speed > 0 ? WalkerYield : StanderYield), elapsed);
    }

    readonly record struct Member(NavAgent Agent, Vector3 Point, float Radius, Vector2 Wanted);
}
