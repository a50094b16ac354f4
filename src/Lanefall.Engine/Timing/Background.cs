namespace Lanefall.Engine.Timing;

/// <summary>Work that must not hold up a frame.</summary>
public static class Background
{
    private static int pending;
    private static long lastProgress;

    /// <summary>Runs work on another thread, and hands its result over on the main thread. Work that throws is a defect.</summary>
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
    /// </summary>
    public static void Settle(TimeSpan patience)
    {
        while (Volatile.Read(ref pending) > 0 && TimeProvider.System.GetElapsedTime(Volatile.Read(ref lastProgress)) < patience)
            Thread.Sleep(1);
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
                hold.Release();
            }
        });
    }

    private static void NoteProgress() => Volatile.Write(ref lastProgress, TimeProvider.System.GetTimestamp());

    /// <summary>
    /// What keeps a simulated clock waiting for one piece of work. Work that waits on someone slow outside, such as a server
    /// that drips its answer, lets go, so that the clock runs on to the time-outs that are made for that.
    /// </summary>
    public sealed class Hold
    {
        private int released;

        public bool IsReleased => Volatile.Read(ref released) == 1;

        /// <summary>Tells a waiting clock that the work moved on.</summary>
        public void NoteProgress()
        {
            if (!IsReleased)
                Background.NoteProgress();
        }

        public void Release()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                Interlocked.Decrement(ref pending);
        }
    }
}
