namespace Mirkel.Services;

/// <summary>The manager's view of a source of remote values.</summary>
public interface IRemoteConfig
{
    void Init();
    int GetIntValue(string key);
    string GetStringValue(string key);
    bool GetBoolValue(string key);
}
