/*
 * Keeps settings as strings in a dictionary that is loaded from a JSON file in the platform's data
 * folder. Changes touch only memory and raise a flag. Save copies the dictionary and chains the
 * disk write behind the previous one, so writes run off the frame and land in order. Flush waits
 * for that chain, and disposing the store saves a last time.
 */
using System.Globalization;
using System.Text.Json;

namespace Ombrel.Engine;

/// <summary>Texts and integers that outlive the run. They reach the disk on a flush and when the run ends.</summary>
public static class StoredSettings
{
    public const string FileName = "stored.json";

    static Store Current => Registry.Get<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string ReadText(string key, string fallback = "") => Current.Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as an empty text, which does not parse, so it gives the fallback just as
    /// "12a" does.
    /// </summary>
    public static int ReadInt(string key, int fallback = 0) =>
        int.TryParse(ReadText(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void Write(string key, string value)
    {
        // Writing the value a key already has leaves the flag alone, which spares the next save a
        // needless write.
        Current.HasChanged |= Current.Values.GetValueOrDefault(key) != value;
        Current.Values[key] = value;
    }

    public static void Write(string key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Current.HasChanged |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.HasChanged = true;
        Current.Values.Clear();
    }

    /// <summary>Returns when the values are on the disk.</summary>
    public static void Flush() => Current.Save().Wait();

    /// <summary>Writes the values as they are now without holding up the frame.</summary>
    public static void FlushInBackground() => Current.Save();

    sealed class Store : IDisposable
    {
        readonly Platform platform = Runtime.Current.Platform;
        Task writing = Task.CompletedTask;
        /// <summary>
        /// Set by the write on a pool thread and read by the next Save.
        /// </summary>
        volatile bool lastWriteFailed;

        public readonly Dictionary<string, string> Values;
        public bool HasChanged;

        public Store() => Values = Load();

        public Task Save()
        {
            // The last task may still be running, so a Flush without new changes still waits for
            // it. After a failed write the values are saved again even if none has changed.
            if (!HasChanged && !lastWriteFailed)
                return writing;
            HasChanged = false;
            // The write runs on another thread while the game may go on changing Values, so it
            // needs its own copy.
            var snapshot = new Dictionary<string, string>(Values);
            return writing = writing.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
        }

        public void Dispose() => Save().Wait();

        Dictionary<string, string> Load()
        {
            if (platform.DataFolder.Read(FileName) is not { } bytes)
                return [];
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [];
            }
            catch (JsonException)
            {
                // Copied now, because the next save replaces the unreadable file.
                platform.DataFolder.Write(FileName + ".unreadable", bytes);
                Log.Warning($"{FileName} could not be read. A copy is kept beside it, and the settings start afresh.");
                return [];
            }
        }

        void Write(Dictionary<string, string> snapshot)
        {
            try
            {
                platform.DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(snapshot));
                lastWriteFailed = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The failure is logged and not thrown, so the task completes normally and Flush
                // returns even though nothing reached the disk.
                lastWriteFailed = true;
                platform.Log(LogLevel.Error, $"{FileName} could not be written: {failure.Message}");
            }
        }
    }
}
