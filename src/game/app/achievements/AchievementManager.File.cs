/*
 * Keeps achievement progress in one encrypted file: JSON is compressed, encrypted with AES in CBC
 * mode and written behind a format byte and the vector. OnCreate loads that file, or the plain
 * JSON if there is none. Saving is tried on a scene load, a pause and on quitting, and writes only
 * when isDirty is set. Queued progress goes to the platform after a successful write.
 */
using System.Security.Cryptography;

namespace Vantrel.Game.App;

public sealed partial class AchievementManager
{
    private const byte FileFormat = 1;
    private const int VectorBytes = 16;
    /// <summary>
    /// 1 + 16 = 17, so the encrypted data starts at index 17.
    /// </summary>
    private const int HeaderBytes = 1 + VectorBytes;
    private const int MaxJsonBytes = 1 << 20;
    private const string Unreadable = "Could not read the achievements, starting over";

    private static byte[] FileKey => Convert.FromHexString(BuildSettings.Shipped().achievementsKey);
    private static string FilePath => DataFolder.PathOf("Achievements.trh");

    // Early versions kept the same JSON as plain text.
    private static string LegacyPath => DataFolder.PathOf("Achievements.json");

    public static byte[] Encrypt(string json)
    {
        using var aes = Aes.Create();
        aes.Key = FileKey;
        // Drawn anew for each save, so equal JSON gives different bytes; Decrypt reads it back
        // from the header.
        var vector = RandomNumberGenerator.GetBytes(VectorBytes);
        return [FileFormat, .. vector, .. aes.EncryptCbc(Gzip.Compress(json), vector)];
    }

    public static string Decrypt(byte[] bytes)
    {
        if (bytes.Length < HeaderBytes || bytes[0] != FileFormat) throw new InvalidDataException("Not an achievements file of a known format");
        using var aes = Aes.Create();
        aes.Key = FileKey;
        return Gzip.Decompress(aes.DecryptCbc(bytes.AsSpan(HeaderBytes), bytes.AsSpan(1, VectorBytes)), MaxJsonBytes);
    }

    public void SaveIfChanged()
    {
        // A failed write leaves isDirty, the plain file and the queue as they are, so the next
        // save tries again.
        if (!isDirty || !PlayerFile.TryWriteBytes(FilePath, Encrypt(Json.Write(saveData)))) return;
        isDirty = false;
        if (SaveFileIO.Exists(LegacyPath)) SaveFileIO.Delete(LegacyPath);
        foreach (var id in unsentProgress) SendToPlatform(id);
        unsentProgress.Clear();
    }

    protected override void OnCreate()
    {
        var encrypted = SaveFileIO.Exists(FilePath);
        var stored = encrypted
            ? PlayerFile.Read(FilePath, file => Parse(Decrypt(File.ReadAllBytes(file))), Unreadable)
            : PlayerFile.Read(LegacyPath, file => Parse(File.ReadAllText(file)), Unreadable);
        saveData = stored ?? new AchievementSaveData();
        // Progress read from the plain file counts as changed, so the next save moves it to the
        // encrypted one.
        isDirty = !encrypted && stored is not null;
    }

    protected override void OnEnable() => SceneLoader.Loaded += SaveOnSceneLoad;
    protected override void OnDisable() => SceneLoader.Loaded -= SaveOnSceneLoad;
    protected override void OnAppPause(bool paused) => SaveIfChanged();
    protected override void OnAppQuit() => SaveIfChanged();

    private static AchievementSaveData? Parse(string json)
    {
        if (Json.Read<AchievementSaveData>(json) is not { } data) return null;
        // Missing records become an empty dictionary and null entries are dropped, so later code
        // meets neither.
        data.records = (data.records ?? []).Where(entry => entry.Value is not null).ToDictionary();
        return data;
    }

    private void SaveOnSceneLoad(string sceneName) => SaveIfChanged();
}
