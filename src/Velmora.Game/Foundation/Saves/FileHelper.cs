using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmora.Game;

/// <summary>Stores a record as a file: JSON, enciphered with AES-256 (<see cref="SaveCipher"/>) and written as Base64.</summary>
public static class FileHelper
{
    internal const string TemporarySuffix = ".tmp";
    private const string UnreadableSuffix = ".unreadable";

    public static string Key => GameManager.Instance.Launch.SaveKey;

    public static bool IsFileExists(string fileName) => SaveBatch.FindHeld(fileName) is not null || Device.Files.Exists(fileName);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces the file in one step, so that a crash leaves the old text or the new. False, and logged, if it failed;
    /// the text is then read in place of the file and written with the next save.
    /// </summary>
    public static bool CreateFile(string fileName, string content) =>
        SaveBatch.TryHold(fileName, content) || SaveBatch.Save(fileName, content);

    public static string SerializeObject(object record) => RecordJson.Write(record);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T DeserializeObject<T>(string text) => RecordJson.Read<T>(text);

    public static string RijndaelEncrypt(string text, string key)
    {
        return Convert.ToBase64String(Cipher(key).EncryptEcb(Encoding.UTF8.GetBytes(text)));
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        return Encoding.UTF8.GetString(Cipher(key).DecryptEcb(Convert.FromBase64String(text)));
    }

    /// <summary>False if the record could not be written; the old file is then still there.</summary>
    public static bool SetData(string fileName, object record) => CreateFile(fileName, RijndaelEncrypt(SerializeObject(record), Key));

    /// <summary>The file's text, still enciphered.</summary>
    public static string GetDataStrOrigin(string fileName) => SaveBatch.FindHeld(fileName) ?? Device.Files.Read(fileName);

    public static string GetDataStr(string origindata) => RijndaelDecrypt(origindata, Key);

    /// <exception cref="InvalidDataException">The file does not hold a <typeparamref name="T"/>.</exception>
    public static T GetData<T>(string fileName)
    {
        try
        {
            return DeserializeObject<T>(GetDataStr(GetDataStrOrigin(fileName)));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException || IsFileError(error))
        {
            throw new InvalidDataException($"open file: {fileName} error", error);
        }
    }

    /// <summary>The file's record, or null. A file that cannot be read, or that <paramref name="accept"/> refuses, is set aside.</summary>
    public static T? TryGetData<T>(string fileName, Predicate<T>? accept = null) where T : class
    {
        if (!IsFileExists(fileName))
        {
            return null;
        }

        try
        {
            var record = GetData<T>(fileName);
            return accept?.Invoke(record) ?? true ? record : throw new InvalidDataException($"{fileName} does not fit this game");
        }
        catch (InvalidDataException error)
        {
            SetAside(fileName, error.Message);
            return null;
        }
    }

    /// <summary>Whether a text deciphers to a record of some kind, as every save's text does.</summary>
    internal static bool IsRecordText(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(GetDataStr(text));
            return json.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            return false;
        }
    }

    internal static void SetAside(string fileName, string reason)
    {
        var kept = fileName + UnreadableSuffix;
        for (var number = 2; IsFileExists(kept); number++)
        {
            kept = fileName + UnreadableSuffix + number;
        }

        if (Attempt($"set {fileName} aside", files => files.Move(fileName, kept)))
        {
            Log.Warning(LogText.Plain($"{reason}; it is kept as {kept}"));
        }
    }

    internal static bool Attempt(string what, Action<IFileStore> work)
    {
        try
        {
            work(Device.Files);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error(LogText.Plain($"Could not {what}: {error.Message}"));
            return false;
        }
    }

    private static SaveCipher Cipher(string key) => new(Encoding.UTF8.GetBytes(key));
}
