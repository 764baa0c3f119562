namespace Tolvane.Engine;

/// <summary>Follows bodies into and out of trigger volumes, also those that they cross within a single step.</summary>
sealed class TriggerTracker(List<Collider> triggers)
{
    List<Visit> inside = [], insideBefore = [];
    readonly List<(Visit Visit, float Time)> arrivals = [];
    readonly List<Visit> departures = [];

    /// <summary>Notes the triggers that a body is about to reach on a straight stretch of its path.</summary>
    public void Sweep(Body body, float start, float seconds)
    {
        if (body.Shape is not { IsRunning: true } shape) return;
        var path = Solver.Path(body, seconds);
        foreach (var trigger in triggers)
            if (path.Overlaps(trigger.PlacedBounds) && trigger.Node != body.Node
                && trigger.Sweep(body.Centre, body.Motion, shape.PlacedRadius - Solver.Graze, seconds, out float time))
            {
                Arrive(new Visit(trigger, shape), start + time);
            }
    }

    public void EndStep(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            if (body.Shape is not { IsRunning: true } shape) continue;
            var around = Solver.Path(body, 0);
            foreach (var trigger in triggers)
            {
                if (!around.Overlaps(trigger.PlacedBounds) || trigger.Node == body.Node) continue;

                // Getting in takes a little more than staying in, so a body on the boundary does not flicker.
                var visit = new Visit(trigger, shape);
                float depth = shape.PlacedRadius - trigger.Distance(body.Centre, out _);
                if (depth < (Holds(insideBefore, visit) ? 0 : Solver.Graze) || Holds(inside, visit)) continue;
                inside.Add(visit);
                Arrive(visit, float.MaxValue);
            }
        }

        foreach (var visit in insideBefore)
            if (!Holds(inside, visit)) departures.Add(visit);
        (insideBefore, inside) = (inside, insideBefore);
        inside.Clear();
    }

    /// <summary>Departures come first, so that crossing from one volume to the next ends with an entry.</summary>
    public void Report()
    {
        foreach (var visit in departures) TellLeft(visit);
        foreach (var (visit, _) in arrivals)
        {
            if (visit.IsLive)
                Listeners.Tell(visit.Trigger.Node, visit.Visitor, static (ITriggerListener l, Collider c) => l.OnEnter(c));
            if (!Holds(insideBefore, visit)) TellLeft(visit);
        }
        departures.Clear();
        arrivals.Clear();
    }

    static void TellLeft(Visit visit)
    {
        if (visit.IsLive)
            Listeners.Tell(visit.Trigger.Node, visit.Visitor, static (ITriggerListener l, Collider c) => l.OnLeave(c));
    }

    static bool Holds(List<Visit> visits, Visit visit)
    {
        foreach (var held in visits)
            if (held.IsSameAs(visit)) return true;
        return false;
    }

    void Arrive(Visit visit, float time)
    {
        if (Holds(insideBefore, visit)) return;
        int place = 0;
        foreach (var arrival in arrivals)
        {
            if (arrival.Visit.IsSameAs(visit)) return;
            if (arrival.Time <= time) place++;
        }
        arrivals.Insert(place, (visit, time));
    }

    readonly record struct Visit(Collider Trigger, Collider Visitor)
    {
        public bool IsLive => Trigger.IsRunning && Visitor.IsRunning;

        public bool IsSameAs(Visit other) => Visitor == other.Visitor && Trigger.Node == other.Trigger.Node;
    }
}
