namespace Lanefall.Game.Library;

/// <summary>
/// Home's pop-ups, and the effects that celebrate on home, in one line: each has its turn when those asked for before it
/// have ended, so that no confetti or flight plays across another's window. Leaving home drops the turns that still wait.
/// </summary>
public static class HomePopups
{
    private static readonly Queue<Turn> Waiting = new();
    private static Turn? current;

    /// <summary>The turns going on or waiting.</summary>
    public static int Count => Waiting.Count + (current is null ? 0 : 1);

    /// <summary>Asks for a turn, which lasts until it is ended or its condition holds.</summary>
    /// <param name="begin">Runs when the turn comes, at once when the line is empty.</param>
    /// <param name="isOver">Asked every frame from then on.</param>
    public static Turn Enqueue(Action? begin = null, Func<bool>? isOver = null)
    {
        Turn turn = new(begin, isOver);
        Waiting.Enqueue(turn);
        if (current is null)
            Routine.Start(TakeTurns());
        return turn;
    }

    /// <summary>Asks for a turn for a window, which lasts from its opening to its closing.</summary>
    /// <param name="delay">Seconds from the turn's coming to the window's opening.</param>
    /// <param name="isDue">
    /// Asked now, and again when the window would open: a window that is not due then, or has no home to open on, ends its
    /// turn at once.
    /// </param>
    public static void Open<T>(float delay = 0, Func<bool>? isDue = null) where T : Window<T>, new()
    {
        if (isDue?.Invoke() == false) return;

        bool opened = false, declined = false;
        Enqueue(() => Delay.Call(delay, Decide), () => declined || (opened && !Window<T>.Exist));

        void Decide()
        {
            // Home may have been left for a song meanwhile.
            if (HomeWnd.Opened is null || isDue?.Invoke() == false) declined = true;
            else GlobalFunc.OpenWnd<T>(() => opened = true);
        }
    }

    /// <summary>Drops the turns that have not come yet. The one going on runs to its end.</summary>
    public static void Clear() => Waiting.Clear();

    private static IEnumerator<Wait> TakeTurns()
    {
        while (Waiting.TryDequeue(out current))
        {
            try
            {
                current.Begin();
            }
            catch (Exception exception)
            {
                // A turn that could not begin is over: it must not hold up those behind it.
                Log.Exception(exception);
                continue;
            }

            if (!current.IsOver()) yield return Wait.Until(current.IsOver);
        }
    }

    /// <summary>One pop-up's or effect's place in the line.</summary>
    public sealed class Turn
    {
        private readonly Action? begin;
        private readonly Func<bool>? isOver;
        private bool ended;

        internal Turn(Action? begin, Func<bool>? isOver) => (this.begin, this.isOver) = (begin, isOver);

        public bool HasBegun { get; private set; }

        /// <summary>Lets the next turn come. A turn that has not come yet will pass at once.</summary>
        public void End() => ended = true;

        internal void Begin()
        {
            HasBegun = true;
            begin?.Invoke();
        }

        internal bool IsOver() => ended || isOver?.Invoke() == true;
    }
}
