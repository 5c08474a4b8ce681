using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Framework;

/// <summary>Resources of one kind under one folder, cached by path, misses included; a miss is written to the engine log each time.</summary>
public abstract class ResourceFactory<T>(string loadPath, Func<string, T> load, Func<T, bool> isPresent, Func<IEngineLog> log)
    : IBaseResourceFactory<T>
{
    private readonly Dictionary<string, T> _factoryDict = new(StringComparer.Ordinal);

    protected string LoadPath => loadPath;

    protected IEngineLog Log => log();

    public T GetSingleResources(string resourcePath)
    {
        var path = loadPath + resourcePath;
        if (!_factoryDict.TryGetValue(resourcePath, out var resource))
        {
            resource = load(path);
            _factoryDict[resourcePath] = resource;
        }
        if (!isPresent(resource)) LogMiss(resourcePath, path);
        return resource;
    }

    protected T Load(string path) => load(path);

    /// <summary>Caches a resource under a key not cached yet; false, keeping what is cached, when the key is taken.</summary>
    protected bool TryCache(string key, T resource) => _factoryDict.TryAdd(key, resource);

    protected bool TryGetCached(string key, out T resource) => _factoryDict.TryGetValue(key, out resource!);

    protected void LogMiss(string resourcePath, string path) => log().Error(resourcePath + "的资源加载失败，加载路径为：" + path);
}
