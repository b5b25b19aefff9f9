using Highline.Engine;

namespace Highline.Game.Services.Ads.Network;

/// <summary>
/// The consent service's memory of the player's answer, "ad-consent.txt" in the data folder: one word,
/// "accepted" or "declined". No file, or anything else in it, means no answer yet, so the form is
/// asked again rather than an answer guessed.
/// </summary>
public static class ConsentRecord
{
    public const string FileName = "ad-consent.txt";
    private const int MaxBytes = 256;

    public static ConsentAnswer? Load(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (!File.Exists(path)) return null;
            if (new FileInfo(path).Length > MaxBytes)
            {
                Log.Error($"Consent: {path} is too long to be an answer; the form will be asked again.");
                return null;
            }
            string word = File.ReadAllText(path).Trim();
            if (word == "accepted") return ConsentAnswer.Accepted;
            if (word == "declined") return ConsentAnswer.Declined;
            Log.Error($"Consent: {path} holds \"{word}\", not accepted or declined; the form will be asked again.");
        }
        catch (IOException e) { Log.Error($"Consent: {path}: {e.Message}; the form will be asked again."); }
        catch (UnauthorizedAccessException e) { Log.Error($"Consent: {path}: {e.Message}; the form will be asked again."); }
        return null;
    }

    /// <summary>Writes the answer; false (logged) when it could not be kept, and the next start asks again.</summary>
    public static bool Save(string dataDirectory, ConsentAnswer answer)
    {
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            File.WriteAllText(path, answer == ConsentAnswer.Accepted ? "accepted\n" : "declined\n");
            return true;
        }
        catch (IOException e) { Log.Error($"Consent: the answer could not be written to {path}: {e.Message}."); }
        catch (UnauthorizedAccessException e) { Log.Error($"Consent: the answer could not be written to {path}: {e.Message}."); }
        return false;
    }
}
