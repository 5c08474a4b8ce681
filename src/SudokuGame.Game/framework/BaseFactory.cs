using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Templates of one folder under "Prefab/", each loaded once (a miss is remembered too), and one pool per name of instances handed
/// back: the instance handed back last is handed out first.
/// </summary>
public abstract class BaseFactory(FactoryManager owner, string folder) : IBaseFactory
{
    private readonly Dictionary<string, NodeTemplate?> _factoryDict = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Stack<Node>> _objectPoolDict = new(StringComparer.Ordinal);
    private readonly string _loadPath = "Prefab/" + folder;
    private Node? _itemCollectTrans;

    private IEngineLog Log => owner.Log;

    public virtual void SetItemCollectTrans(Node trans) => _itemCollectTrans = trans;

    public virtual Node? GetItem(string itemName)
    {
        Node? item;
        if (!_objectPoolDict.TryGetValue(itemName, out var pool))
        {
            _objectPoolDict[itemName] = new Stack<Node>();
            item = NewCopy(itemName);
        }
        else if (pool.Count > 0)
        {
            item = pool.Pop();
            item.SetActive(true);
        }
        else
        {
            item = NewCopy(itemName);
        }
        if (item == null) Log.Error(itemName + "的实例获取失败");
        return item;
    }

    /// <summary>Deactivates the instance and parks it; under a name never asked for it stays deactivated, unpooled.</summary>
    public virtual void PushItem(string itemName, Node item)
    {
        item.SetActive(false);
        item.SetParent(_itemCollectTrans ?? owner.SceneRoot);
        if (_objectPoolDict.TryGetValue(itemName, out var pool)) pool.Push(item);
        else Log.Error("当前字典没有" + itemName + "的栈");
    }

    private Node? NewCopy(string itemName)
    {
        var template = GetResource(itemName);
        return template == null ? null : owner.CreateItem(template);
    }

    private NodeTemplate? GetResource(string itemName)
    {
        var path = _loadPath + itemName;
        if (!_factoryDict.TryGetValue(itemName, out var template))
        {
            template = owner.LoadTemplate(path);
            _factoryDict[itemName] = template;
        }
        if (template == null)
        {
            Log.Error(itemName + "的资源获取失败");
            Log.Error("失败路径：" + path);
        }
        return template;
    }
}
