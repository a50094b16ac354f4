namespace Lanefall.Engine.Timing;

/// <summary>Work that must not hold up a frame.</summary>
public static class Background
{
    private static int pending;
    private static int letGo;
    private static long lastProgress;

    /// <summary>
    /// Runs work on another thread, and hands its result over on the main thread. Work that throws is a defect.
    /// </summary>
    public static void Run<T>(Func<Task<T>> work, Action<T> done) => Run(_ => work(), done);

    /// <inheritdoc cref="Run{T}(Func{Task{T}}, Action{T})"/>
    /// <param name="work">Gets the hold by which it keeps a simulated clock waiting, and may let go of it.</param>
    public static void Run<T>(Func<Hold, Task<T>> work, Action<T> done) => Run(async hold =>
    {
        T result = await work(hold);
        MainThread.Post(() => done(result));
    });

    /// <summary>
    /// Blocks until all work has ended or let go of its hold, or has shown no progress for <paramref name="patience"/>. A
    /// simulated clock calls this between frames, since it would otherwise run past every time-out before the work has begun.
    /// While work that let go is still running, it then waits <paramref name="pace"/> as well, so that the clock keeps
    /// to the pace of the world outside, and a slow server is as slow for the game as it is in real time.
    /// </summary>
    public static void Settle(TimeSpan patience, TimeSpan pace)
    {
        while (Volatile.Read(ref pending) > 0 && TimeProvider.System.GetElapsedTime(Volatile.Read(ref lastProgress)) < patience)
            Thread.Sleep(1);
        if (Volatile.Read(ref letGo) > 0)
            Thread.Sleep(pace);
    }

    private static void Run(Func<Hold, Task> work)
    {
        NoteProgress();
        Interlocked.Increment(ref pending);
        Hold hold = new();
        Task.Run(async () =>
        {
            try
            {
                await work(hold);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                hold.End();
            }
        });
    }

    private static void NoteProgress() => Volatile.Write(ref lastProgress, TimeProvider.System.GetTimestamp());

    /// <summary>
    /// What keeps a simulated clock waiting for one piece of work. Work that waits on someone slow outside, such as a server
    /// that drips its answer, lets go, and the clock runs on at the pace of real time, to the time-outs that are made for that.
    /// </summary>
    public sealed class Hold
    {
        private const int Held = 0, LetGo = 1, Ended = 2;

        private int state;

        public bool IsHeld => Volatile.Read(ref state) == Held;

        /// <summary>Tells a waiting clock that the work moved on.</summary>
        public void NoteProgress()
        {
            if (IsHeld)
                Background.NoteProgress();
        }

        public void Release()
        {
            if (Interlocked.CompareExchange(ref state, LetGo, Held) != Held)
                return;
            Interlocked.Increment(ref letGo);
            Interlocked.Decrement(ref pending);
        }

        internal void End()
        {
            if (Interlocked.Exchange(ref state, Ended) == Held)
                Interlocked.Decrement(ref pending);
            else
                Interlocked.Decrement(ref letGo);
        }
    }
}
