namespace Lanefall.Engine.Timing;

/// <summary>Work that must not hold up a frame.</summary>
public static class Background
{
    private static int pending;
    private static long lastProgress;

    /// <summary>Runs work on another thread, and hands its result over on the main thread. Work that throws is a defect.</summary>
    public static void Run<T>(Func<Task<T>> work, Action<T> done) => Run(async () =>
    {
        T result = await work();
        MainThread.Post(() => done(result));
    });

    /// <summary>
    /// Blocks until all work has ended, or has shown no progress for <paramref name="patience"/>. A simulated clock calls this
    /// between frames, since it would otherwise run past every time-out before the work has begun.
    /// </summary>
    public static void Settle(TimeSpan patience)
    {
        while (Volatile.Read(ref pending) > 0 && TimeProvider.System.GetElapsedTime(Volatile.Read(ref lastProgress)) < patience)
            Thread.Sleep(1);
    }

    internal static void Run(Func<Task> work)
    {
        NoteProgress();
        Interlocked.Increment(ref pending);
        Task.Run(async () =>
        {
            try
            {
                await work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
    }

    internal static void NoteProgress() => Volatile.Write(ref lastProgress, TimeProvider.System.GetTimestamp());
}
