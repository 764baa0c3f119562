/*
 * Carries routines from wait to wait, and unwinds a finished one on the next pass.
 */
namespace Tolvane.Engine;

sealed class RoutineRunner(Clock clock)
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Advance(clock);
        routines.Add(routine);
    }

    public void Resume()
    {
        // Routines started during the pass land beyond due, and RemoveRange moves them down
        // intact.
        int due = routines.Count, kept = 0;
        for (int i = 0; i < due; i++)
        {
            var routine = routines[i];
            if (!routine.IsDone && routine.IsDue(clock)) routine.Advance(clock);
            if (routine.IsDone) routine.Unwind();
            else routines[kept++] = routine;
        }
        routines.RemoveRange(kept, due - kept);
    }
}
