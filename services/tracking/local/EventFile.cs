using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Mirkel.Services;

/// <summary>
/// A file of events, one JSON object a line, written off the frame. A full file is moved to "name.old", which replaces the
/// one before it. Events that cannot be written are lost: they are never worth stopping the game for.
/// </summary>
public sealed class EventFile : IDisposable
{
    const long DefaultMaxBytes = 2 * 1024 * 1024;
    const int MaxWaitingEvents = 10_000;
    static readonly TimeSpan FlushPeriod = TimeSpan.FromSeconds(0.5);

    readonly ConcurrentQueue<Entry> waiting = new();
    readonly Lock writing = new();
    Timer? flusher;
    bool isDisposed;
    bool hasWarned;
    volatile string? writeError;
    readonly string path;
    readonly long maxBytes;

    bool isLooked;

    public EventFile(string path, long maxBytes = DefaultMaxBytes) => (this.path, this.maxBytes) = (path, maxBytes);

    public void Append(string eventName, ReadOnlySpan<EventParameter> parameters)
    {
        if (!isLooked)
        {
            MakeWay();
            isLooked = true;
        }

        if (waiting.Count < MaxWaitingEvents)
        {
            waiting.Enqueue(new(App.Host.Time.GetLocalNow(), eventName, [.. parameters]));
        }

        if (isDisposed)
        {
            Flush();
        }
        else
        {
            flusher ??= new Timer(_ => Flush(), null, FlushPeriod, FlushPeriod);
        }

        // The log belongs to the main thread, so the writer's trouble is told from here.
        if (writeError is not null && !hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Cannot write {path}: {writeError}");
        }
    }

    public void Flush()
    {
        lock (writing)
        {
            try
            {
                while (!waiting.IsEmpty)
                {
                    FillFile();
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                writeError = exception.Message;
                waiting.Clear();
            }
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        flusher?.Dispose();
        Flush();
    }

    void FillFile()
    {
        // Opening a pipe to append would wait for a reader that may never come.
        if (WhyNotItsOwnFile() is not null)
        {
            throw new IOException("It is not a file of its own.");
        }

        if (new FileInfo(path) is { Exists: true } existing && existing.Length >= maxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        using var json = new Utf8JsonWriter(file);
        while (file.Position < maxBytes && waiting.TryDequeue(out var entry))
        {
            Write(json, entry);
            json.Flush();
            json.Reset();
            file.WriteByte((byte)'\n');
        }
    }

    /// <summary>
    /// Only a regular file of its own is written. A link, which may lead anywhere, and a folder, a pipe or a device, which
    /// hold no events, are moved aside with one line before the first event, and a new file is begun.
    /// </summary>
    void MakeWay()
    {
        if (WhyNotItsOwnFile() is { } why)
        {
            StoredFile.MoveAside(path, why);
        }
    }

    /// <summary>What lies at the path where no regular file of its own or nothing does, or null.</summary>
    string? WhyNotItsOwnFile() =>
        StoredFile.IsLink(path) ? "is a link"
        : App.Host.FileKinds.KindOf(path) is FileKind.File or FileKind.Missing ? null
        : "is not a file";

    static void Write(Utf8JsonWriter json, Entry entry)
    {
        json.WriteStartObject();
        json.WriteString("time", entry.Time);
        json.WriteString("event", entry.Name);
        json.WriteStartObject("params");
        foreach (var parameter in entry.Parameters)
        {
            switch (parameter.Value)
            {
                case long whole:
                    json.WriteNumber(parameter.Name, whole);
                    break;

                // JSON has no number for infinity, so that one falls through to text.
                case double real when double.IsFinite(real):
                    json.WriteNumber(parameter.Name, real);
                    break;
                default:
                    json.WriteString(parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
                    break;
            }
        }

        json.WriteEndObject();
        json.WriteEndObject();
    }

    readonly record struct Entry(DateTimeOffset Time, string Name, EventParameter[] Parameters);
}
