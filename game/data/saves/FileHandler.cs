using System.Text.Json;

namespace WinterYard;

/// <summary>Keeps one saved record, pretty-printed, in a file of its own. Failures are logged and never thrown.</summary>
public sealed class FileHandler<T> where T : class
{
    readonly string dirPath;
    readonly string fileName;

    public FileHandler(string dirPath, string fileName)
    {
        this.dirPath = dirPath;
        this.fileName = fileName;
        Log.Info(FullPath);
    }

    string FullPath => Path.Combine(dirPath, fileName);

    /// <summary>A damaged file, or one that holds no record, is kept beside itself, since the next save replaces it.</summary>
    public T? Load()
    {
        byte[]? bytes = null;
        T? data;
        try
        {
            bytes = StoredFile.Read(FullPath);
            data = bytes is null ? null : (T?)JsonSerializer.Deserialize(StoredText.Of(bytes).Span, typeof(T), SaveJson.Pretty);
        }
        catch (Exception failure)
        {
            Log.Error($"Error in loading {fileName}\n{failure}");
            if (bytes is not null)
            {
                StoredFile.ReportDamaged(FullPath, bytes, failure.Message, "it starts afresh");
            }

            return null;
        }

        if (data is null && bytes is not null)
        {
            StoredFile.ReportDamaged(FullPath, bytes, "it holds no record", "it starts afresh");
        }

        return data;
    }

    public void Save(T data)
    {
        try
        {
            SafeFile.Write(FullPath, JsonSerializer.Serialize(data, typeof(T), SaveJson.Pretty));
        }
        catch (Exception failure)
        {
            Log.Error($"Error in saving {fileName}\n{failure}");
            Log.Report($"Could not write {FullPath}: {failure.Message}");
        }
    }
}
