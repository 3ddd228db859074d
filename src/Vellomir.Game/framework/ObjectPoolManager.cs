using System.Collections;

namespace Utility;

/// <summary>
/// Pools of views that come and go in numbers, one a template: a view leaving the screen is put to sleep and
/// handed out again, not destroyed.
/// </summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    /// <summary>The most objects a pool made on demand tracks.</summary>
    public const int DefaultMaxCount = 1000;

    const int DefaultMinCount = 1;
    const string NotPooledWarning = "该对象不是池对象";

    /// <summary>The ending of a template's name in the asset catalogue.</summary>
    public const string TemplateExtension = ".template";

    readonly Dictionary<string, ObjectPool> m_poolDict = [];

    /// <summary>An idle object of the template's pool, or a new one; nothing when the template makes no pooled object.</summary>
    public IPoolObject? Acquire(Template template, Transform? parent)
    {
        if (!m_poolDict.TryGetValue(template.Name, out var objList))
        {
            objList = new ObjectPool(DefaultMinCount, DefaultMaxCount);
            m_poolDict[template.Name] = objList;
        }
        else if (objList.GetObject() is { } idle)
        {
            if (parent is not null)
            {
                idle.myTran.AttachTo(parent, keepPosition: true);
                idle.myTran.LocalPosition = Vector3.Zero;
            }
            idle.myTran.sceneObject.Active = true;
            return idle;
        }
        var made = CreateInstance(template, parent, true);
        if (made is null)
            return null;
        AddObjToPool(made.myTran.sceneObject, objList);
        return made;
    }

    /// <summary>Puts the object to sleep in the pool its name gives; false when there is no such pool.</summary>
    public bool Recycle(IPoolObject go)
    {
        if (go.poolObjName is null || !m_poolDict.TryGetValue(go.poolObjName, out var objList))
            return false;
        objList.CloseObj(go);
        return true;
    }

    /// <summary>Puts to sleep the tracked object whose scene object has that id; true whenever the pool exists.</summary>
    public bool Recycle(string poolObjName, int hashId)
    {
        if (!m_poolDict.TryGetValue(poolObjName, out var objList))
            return false;
        objList.CloseObj(hashId);
        return true;
    }

    /// <summary>Puts every tracked object of the pool to sleep, in use or not.</summary>
    public void DormantPool(string templateName)
    {
        if (m_poolDict.TryGetValue(templateName, out var objList))
            objList.Dormant();
    }

    /// <summary>Destroys the pool's objects and forgets its template; the pool stays, empty.</summary>
    public void ClosePool(string templateName)
    {
        if (m_poolDict.TryGetValue(templateName, out var objList))
            objList.Clear();
    }

    public void CloseAllPools()
    {
        foreach (var name in m_poolDict.Keys)
            ClosePool(name);
        m_poolDict.Clear();
    }

    public bool Contains(string name) => m_poolDict.ContainsKey(name);

    /// <summary>Stops tracking the object without changing it.</summary>
    public void RomoveObj(IPoolObject go)
    {
        var name = go.poolObjName ?? go.myTran.sceneObject.Name;
        if (m_poolDict.TryGetValue(name, out var objList))
            objList.Remove(go);
    }

    /// <summary>Makes one new object of the template; on failure logs it and answers nothing.</summary>
    public IPoolObject? CreateInstance(Template template, Transform? parent, bool isActive)
    {
        SceneObject? copy = null;
        try
        {
            copy = UtilTools.Instantiate(template, parent, isActive);
            copy.Name = template.Name;
            var pooled = copy.Get<IPoolObject>();
            pooled.poolObjName = template.Name;
            copy.Active = isActive;
            if (parent is not null)
            {
                copy.transform.AttachTo(parent, keepPosition: true);
                copy.transform.LocalPosition = Vector3.Zero;
            }
            return pooled;
        }
        catch (Exception error)
        {
            copy?.Active = false;
            LogManager.Instance.LogError(template.Name + error.Message);
            return null;
        }
    }

    /// <summary>Registers a new object as handed out; a full pool hands it out untracked.</summary>
    public void AddObjToPool(SceneObject go, ObjectPool objList)
    {
        var pooled = go.Find<IPoolObject>();
        if (pooled is null)
        {
            LogManager.Instance.LogWarning(NotPooledWarning);
            return;
        }
        pooled.poolObjName = go.Name;
        pooled.ActiveObj();
        objList.Add(pooled);
        pooled.isUse = true;
    }

    /// <summary>
    /// Finds or makes the pool and takes an idle object from it, without activating it; nothing when there is
    /// none, or when the pool had to be made.
    /// </summary>
    public IPoolObject? GetPoolObject(string templateName, out ObjectPool objList, Transform? parent)
    {
        if (!m_poolDict.TryGetValue(templateName, out objList!))
        {
            objList = new ObjectPool(DefaultMinCount, DefaultMaxCount);
            m_poolDict[templateName] = objList;
            return null;
        }
        var idle = objList.GetObject();
        if (idle is not null && parent is not null)
        {
            idle.myTran.AttachTo(parent, keepPosition: true);
            idle.myTran.LocalPosition = Vector3.Zero;
        }
        return idle;
    }

    /// <summary>
    /// Acquisition by the template's name: from its pool, from the template the pool keeps, or, when the pool
    /// has none yet, from the template loaded out of its bundle, in which case the callback may come later.
    /// </summary>
    public void Acquire(
        string templateName,
        Action<IPoolObject>? callBack,
        Transform? parent,
        bool isResource
    )
    {
        var found = GetPoolObject(templateName, out var objList, parent);
        if (found is null)
        {
            if (objList.presetObject is null)
            {
                LoadTemplate(
                    templateName,
                    template =>
                    {
                        objList.presetObject = template;
                        var made = CreateInstance(template, parent, true);
                        if (made is null)
                            return;
                        AddObjToPool(made.myTran.sceneObject, objList);
                        callBack?.Invoke(made);
                    }
                );
                return;
            }
            found = CreateInstance(objList.presetObject, parent, true);
            if (found is null)
                return;
            AddObjToPool(found.myTran.sceneObject, objList);
        }
        callBack?.Invoke(found);
    }

    /// <summary>Makes the template's pool and fills it with sleeping objects, one a frame.</summary>
    public IEnumerator PreCreate(Template? template, int minCount, int maxCount, Transform? parent)
    {
        if (template is null)
            yield break;
        LogManager.Instance.Log(template.Name);
        if (!m_poolDict.TryGetValue(template.Name, out var objList))
        {
            objList = new ObjectPool(minCount, maxCount) { presetObject = template };
            m_poolDict[template.Name] = objList;
        }
        for (var i = 0; i < minCount; i++)
        {
            var made = CreateInstance(template, parent, false);
            if (made is null)
                yield break;
            PreCreateObj(template.Name, made.myTran.sceneObject, objList, parent);
            yield return null;
        }
    }

    /// <summary>
    /// Fills the template's pool with sleeping objects under the parent until it tracks as many as asked, so
    /// many a frame, and ends there; objects acquired meanwhile count towards the number.
    /// </summary>
    public IEnumerator Stock(Template template, int count, int perFrame, Transform? parent)
    {
        if (!m_poolDict.TryGetValue(template.Name, out var objList))
        {
            objList = new ObjectPool(DefaultMinCount, DefaultMaxCount) { presetObject = template };
            m_poolDict[template.Name] = objList;
        }
        while (objList.obj.Count < count)
        {
            for (var i = 0; i < perFrame && objList.obj.Count < count; i++)
            {
                var tracked = objList.obj.Count;
                var made = CreateInstance(template, parent, false);
                if (made is null)
                    yield break;
                PreCreateObj(template.Name, made.myTran.sceneObject, objList, parent);
                // A full pool tracks no more: what it made stays asleep, untracked.
                if (objList.obj.Count == tracked)
                    yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Makes the pool of a template known by name and, once the template is loaded out of its bundle, fills
    /// it with sleeping objects; nothing when the pool exists already.
    /// </summary>
    public LoadResourceTask? PreCreate(string templateName, int minCount, int maxCount, Transform? parent)
    {
        if (m_poolDict.ContainsKey(templateName))
            return null;
        var objList = new ObjectPool(DefaultMinCount, maxCount);
        m_poolDict[templateName] = objList;
        return LoadTemplate(
            templateName,
            template =>
            {
                objList.presetObject ??= template;
                for (var i = 0; i < minCount; i++)
                    if (CreateInstance(objList.presetObject, parent, false) is { } made)
                        PreCreateObj(templateName, made.myTran.sceneObject, objList, parent);
            }
        );
    }

    /// <summary>
    /// Asks the loader for the template named so, each delivery a copy of its own. Templates are code, so the
    /// pool keeps the template the copy was made from, and the copy itself goes.
    /// </summary>
    static LoadResourceTask? LoadTemplate(string templateName, Action<Template> delivered)
    {
        var task = AssetBundleLoadManager.Instance?.AddAssetTask(
            templateName + TemplateExtension,
            (copy, _) =>
            {
                var item = (SceneObject)copy;
                item.Name = templateName;
                item.Active = false;
                var template = item.Origin!;
                item.Destroy();
                delivered(template);
            }
        );
        task?.multiTemplateInstances = true;
        return task;
    }

    /// <summary>Registers a pre-made object as asleep.</summary>
    public void PreCreateObj(string templateName, SceneObject obj, ObjectPool objList, Transform? parent)
    {
        if (parent is not null)
            obj.transform.AttachTo(parent, keepPosition: true);
        obj.Name = templateName;
        var pooled = obj.Get<IPoolObject>();
        pooled.poolObjName = templateName;
        objList.Add(pooled);
        pooled.isUse = false;
        obj.Active = false;
    }

    /// <summary>The objects of one template, in order of addition, in use or asleep.</summary>
    public sealed class ObjectPool(int min, int max)
    {
        /// <summary>The minimum given at creation; nothing consults it after that.</summary>
        public int minCount = min;

        /// <summary>The most objects the pool tracks.</summary>
        public int maxCount = max;

        /// <summary>The template new objects are made from, once the pool has one.</summary>
        public Template? presetObject;

        public readonly List<IPoolObject> obj = [];

        /// <summary>Tracks the object, unless the pool is full.</summary>
        public bool Add(IPoolObject ir)
        {
            if (obj.Count >= maxCount)
                return false;
            obj.Add(ir);
            return true;
        }

        /// <summary>Wakes and hands out the earliest tracked object asleep, if there is one.</summary>
        public IPoolObject? GetObject()
        {
            // A view destroyed with its parent can never wake again: it is dropped, not handed out.
            obj.RemoveAll(static ir => !ir.myTran.Exists());
            foreach (var ir in obj)
                if (!ir.isUse)
                {
                    ir.ResetData();
                    ir.ActiveObj();
                    ir.isUse = true;
                    return ir;
                }
            return null;
        }

        /// <summary>Puts the object to sleep where it stands.</summary>
        public void CloseObj(IPoolObject ir)
        {
            ir.myTran.sceneObject.Active = false;
            ir.DormancyObj();
            ir.isUse = false;
        }

        public void CloseObj(int hashId)
        {
            foreach (var ir in obj)
                if (ir.myTran.Exists() && ir.myTran.sceneObject.Id == hashId)
                {
                    CloseObj(ir);
                    return;
                }
        }

        public void Remove(IPoolObject ir) => obj.Remove(ir);

        /// <summary>Destroys every tracked object, each failure logged on its own, and forgets the template.</summary>
        public void Clear()
        {
            foreach (var ir in obj)
                try
                {
                    ir.DestroyObj();
                    if (ir.myTran.Exists())
                        ir.myTran.sceneObject.DestroyNow();
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            presetObject = null;
            obj.Clear();
        }

        public void Dormant()
        {
            foreach (var ir in obj)
                if (ir.myTran.Exists())
                    CloseObj(ir);
        }

        /// <summary>Free capacity plus the objects asleep.</summary>
        public int GetAvailableCount() => maxCount - obj.Count + obj.Count(static ir => !ir.isUse);
    }
}
