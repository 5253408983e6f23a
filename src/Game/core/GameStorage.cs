using Platform;

namespace Game;

/// <summary>Saves and loads a list of boards to "/playerInfo.dat" for a development tool; the game itself never calls it.</summary>
public static class GameStorage
{
    public const string FileName = "/playerInfo.dat";

    public static bool Save(Spielfeld spielfeld)
    {
        try
        {
            BinaryStore.Save(Paths.Combine(Paths.ApplicationData, FileName), spielfeld);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or MessagePack.MessagePackSerializationException)
        {
            Log.Error($"Boards not saved: {e.Message}");
            return false;
        }
    }

    public static Spielfeld? Load()
    {
        var result = BinaryStore.Load<Spielfeld>(Paths.Combine(Paths.ApplicationData, FileName));
        if (result.Status == LoadStatus.Damaged) Log.Error(result.Message);
        return result.Value;
    }
}
