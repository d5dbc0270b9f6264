namespace Mirkel.Core.Runtime;

/// <summary>A manager whose editor-set fields include dictionaries. Content fills those like any other field.</summary>
public abstract class SerializedSingleton<T> : Singleton<T> where T : SerializedSingleton<T>;
