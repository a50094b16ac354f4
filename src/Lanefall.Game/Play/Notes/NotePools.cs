namespace Lanefall.Game.Play;

/// <summary>The idle tiles of a theme, by kind, so that none is made during play unless a kind runs out.</summary>
public sealed class NotePools
{
    private readonly Dictionary<(bool IsLong, bool IsActivity), Queue<NoteSimple>> idle = [];
    private readonly Node poolRoot;
    private readonly TileLook look;

    /// <param name="poolRoot">A hidden node, under which idle tiles wait.</param>
    public NotePools(Node poolRoot, TileLook look)
    {
        (this.poolRoot, this.look) = (poolRoot, look);
        Fill(isLong: false, isActivity: false, count: 13);
        Fill(isLong: false, isActivity: true, count: 13);
        Fill(isLong: true, isActivity: false, count: 6);
        Fill(isLong: true, isActivity: true, count: 6);

        // These are made when they are needed. One of each waits here, so that its art is prepared with the rest.
        poolRoot.With(NoteTemplates.Bonus(BonusType.Diamond), NoteTemplates.Bonus(BonusType.Holiday), NoteTemplates.Red());
    }

    public NoteSimple Pop(bool isLong, bool isActivity) =>
        idle[(isLong, isActivity)].TryDequeue(out NoteSimple? note) ? note : Create(isLong, isActivity);

    public void Push(NoteSimple note)
    {
        note.Node.SetParent(poolRoot);
        idle[(note is NoteMulti, note.isActivity)].Enqueue(note);
    }

    private void Fill(bool isLong, bool isActivity, int count)
    {
        idle[(isLong, isActivity)] = new Queue<NoteSimple>(count);
        for (int i = 0; i < count; i++)
            Push(Create(isLong, isActivity));
    }

    private NoteSimple Create(bool isLong, bool isActivity) =>
        (isLong ? NoteTemplates.Long(look, isActivity) : NoteTemplates.Tap(look, isActivity)).Get<NoteSimple>();
}
