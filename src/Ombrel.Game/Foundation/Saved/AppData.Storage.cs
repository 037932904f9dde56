using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrel.Game;

partial class AppData
{
    public const string StoredKey = "AppData";

    /// <summary>Where a stored text that could not be read is kept.</summary>
    public const string UnreadableKey = "AppData.unreadable";

    /// <summary>Real seconds from a change to its write, so that a burst of changes costs one write.</summary>
    public const float WriteDelay = 0.5f;

    float? writeDueAt;

    public static AppData Instance => Registry.Get(Load);

    /// <summary>Marks the record changed. It reaches the disk within a second, without holding up a frame.</summary>
    public void SaveData() => writeDueAt ??= Clock.RealTime + WriteDelay;

    /// <summary>Writes the record and every other stored setting now.</summary>
    public void OnQuitSave() => WriteNow();

    /// <summary>Returns when the record and every other stored setting are on the disk.</summary>
    public void WriteNow()
    {
        Store();
        StoredSettings.Flush();
    }

    static AppData Load()
    {
        var record = Parse(StoredSettings.ReadText(StoredKey));
        Runtime.Current.At(Phase.EndOfFrame).Add(record.WriteIfDue);
        return record;
    }

    static AppData Parse(string text)
    {
        if (text == "")
            return new();
        try
        {
            return JsonSerializer.Deserialize(text, AppDataJson.Default.AppData) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            StoredSettings.Write(UnreadableKey, text);
            Log.Warning($"The saved state could not be read. It is kept as \"{UnreadableKey}\" and starts afresh.");
            return new();
        }
    }

    void WriteIfDue()
    {
        if (writeDueAt is not { } due || Clock.RealTime < due)
            return;
        Store();
        StoredSettings.FlushInBackground();
    }

    void Store()
    {
        writeDueAt = null;
        StoredSettings.Write(StoredKey, JsonSerializer.Serialize(this, AppDataJson.Default.AppData));
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AppData))]
partial class AppDataJson : JsonSerializerContext;
