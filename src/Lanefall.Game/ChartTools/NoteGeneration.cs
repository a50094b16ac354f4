using System.Security.Cryptography;

namespace Lanefall.Game.ChartTools;

public static class NoteGeneration
{
    /// <summary>Deciphers a content file and generates its notes. It calls one of the callbacks, once.</summary>
    public static void LoadFileContent(byte[] data, Difficulty difficulty, Action<List<NoteData>>? callbackNoteData,
        Action<string>? errorLog)
    {
        byte[] midi;
        try
        {
            midi = CryptoHelper.DeCryptContentFile(data);
        }
        catch (CryptographicException error)
        {
            errorLog?.Invoke("The content file cannot be deciphered: " + error.Message);
            return;
        }

        new NoteGenerator().GenerateNotes(midi, difficulty, null, (_, notes) => callbackNoteData?.Invoke(notes), errorLog);
    }
}
