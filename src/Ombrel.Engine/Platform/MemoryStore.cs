/*
 * Keeps files in a concurrent dictionary for as long as the object lives, under the same name rule
 * as files on disk.
 */
using System.Collections.Concurrent;

namespace Ombrel.Engine;

public sealed class MemoryStore : IFileStore
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public bool Exists(string name) => files.ContainsKey(IFileStore.Checked(name));

    public byte[]? Read(string name) => files.GetValueOrDefault(IFileStore.Checked(name));

    /// <summary>
    /// Copied because a span cannot be stored.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes) => files[IFileStore.Checked(name)] = bytes.ToArray();

    public void Delete(string name) => files.TryRemove(IFileStore.Checked(name), out _);
}
