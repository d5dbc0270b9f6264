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

    public T? Load()
    {
        if (!File.Exists(FullPath))
        {
            return null;
        }

        try
        {
            return (T?)JsonSerializer.Deserialize(File.ReadAllText(FullPath), typeof(T), SaveJson.Pretty);
        }
        catch (Exception failure)
        {
            Log.Error($"Error in loading {fileName}\n{failure}");
            return null;
        }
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
