/*
 * Photographs the play field during a first game, and the splash screen when the song table has no
 * songs. FirstGame is one continuous run: a bot plays until a condition on the live notes holds,
 * and the picture is taken at that moment. Between those stretches a tile is missed, a continue is
 * taken and a wrong lane is pressed, so each picture depends on the state that the earlier steps
 * left.
 */
namespace Lanefall.Dev.Gallery;

public static class FieldScenes
{
    [GalleryScene]
    public static void FirstGame(Sitting sitting)
    {
        Driver game = sitting.Game;
        game.Launch();
        game.Wait(2);
        sitting.Shot("Splash");
        game.UntilSongIsReady();
        game.Wait(0.6);
        sitting.Shot("Field.Tutorial");

        Bot bot = new(game);
        bot.PlayUntil(() => GamePlay.Instance.currentNumStar > 0 && GameController.Instance.Notes.Any(IsJustTapped));
        game.Wait(0.08);
        sitting.Shot("Field.Hit");
        bot.PlayUntil(() => GameController.Instance.noteTouchEffect.Count > 0 && GameController.Instance.Notes.Any(IsHalfHeld));
        sitting.Shot("Field.Hold");
        bot.PlayUntil(() => GameController.Instance.Notes.Any(note => note is NoteMulti { isActivity: true, Y: < 600 }));
        sitting.Shot("Field.ItemNotes");

        // The bot is not playing now, so notes go by untouched until the game ends.
        game.Until(() => GamePlay.Instance.CurrentGameStage == GameState.GameOver, "a tile is missed");
        game.Wait(0.52);
        sitting.Shot("Field.Miss");
        game.UntilStartAgain();
        sitting.Shot("Field.StartAgain");

        game.Tap("StartAgain");
        game.Wait(0.6);
        sitting.Shot("Field.CountIn");
        game.Until(() => GamePlay.Instance.CurrentGameStage == GameState.Playing, "the count-in ends");
        NoteSimple next = GameController.Instance.Notes.First(note => !note.isFinish);
        // Finds a lane that is wrong to press: one whose unfinished notes, if it has any, all lie
        // more than two rows above the next note. First throws if all lanes have a nearer one.
        game.Press(LaneKeys.Of(Enumerable.Range(0, Field.Lanes).First(lane => GameController.Instance.Notes.All(
            note => note.indexColumn != lane || note.Y > next.Y + 2 * Field.RowHeight || note.isFinish))));
        sitting.Shot("Field.WrongTap");

        bot.PlayUntil(() => GameController.Instance.BonusTiles is [{ Y: < -100 }, ..]);
        sitting.Shot("Field.Bonus");
    }

    [GalleryScene]
    public static void NoSongs(Sitting sitting)
    {
        sitting.Game.Launch();
        sitting.Game.Until(() => sitting.Game.IsVisible("SplashRoot/Loading"), "the content has loaded");
        // Both lines belong to the head, the second naming the columns, so the table has no song
        // rows.
        ResourceManager.Instance.AddText(SongDataManager.RegionalTableName("", LanguageManager.usedLanguage), "Id\nSongId");
        sitting.Game.Wait(2);
        sitting.Shot("Splash.NoSongs");
    }

    private static bool IsJustTapped(NoteSimple note) => note is { isFinish: true, Y: > -120 } and not NoteMulti;

    private static bool IsHalfHeld(NoteSimple note) => note is NoteMulti { isFinish: true, IsMoveCompleted: false, Y: < -200 };
}
