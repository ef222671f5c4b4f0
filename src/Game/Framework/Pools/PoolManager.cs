/*
 * Lends nodes copied from templates and parks them for reuse. GetObj takes from the template's
 * stack or instantiates, and PushObj uses instanceToTemplate to find the stack a copy belongs to.
 * Parked copies sit inactive under a root node, grouped by template name.
 */
namespace Starbloom.Veln;

/// <summary>Recycles copies of templates. It resets nothing: a pooled class tidies up before it is pushed.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const string RootName = "对象池";

    private readonly Dictionary<Template, Stack<Node>> poolDataDic = [];
    private readonly Dictionary<Node, Template> instanceToTemplate = [];
    private Node? poolObj;

    /// <summary>Every copy it has made, parked or in use.</summary>
    public IReadOnlyCollection<Node> Copies => instanceToTemplate.Keys;

    /// <summary>An active copy at the top of the scene: the one parked last, or a new one.</summary>
    public Node GetObj(Template template)
    {
        Stack<Node> parked = ParkedCopiesOf(template);
        // Copies that no longer exist are popped and dropped here until a live one turns up or the
        // stack is empty.
        while (parked.TryPop(out Node? copy))
        {
            if (copy.Exists())
            {
                copy.Active = true;
                copy.SetParent(null);
                return copy;
            }
        }

        Node fresh = template.Instantiate();
        // PushObj accepts only copies recorded here.
        instanceToTemplate[fresh] = template;
        fresh.Active = true;
        return fresh;
    }

    public T GetObj<T>(Template template)
        where T : class
    {
        T? component = GetObj(template).Get<T>();
        if (component == null)
        {
            // A missing component is logged and null is returned, despite the non-null return
            // type.
            Log.Error($"尝试获取不存在的对象或脚本：{typeof(T).Name}！");
        }

        return component!;
    }

    public void PushObj(Node? copy)
    {
        if (!copy.Exists())
        {
            return;
        }

        // The root is made on first use, and again whenever the earlier one no longer exists.
        if (!poolObj.Exists())
        {
            poolObj = Node.Create(RootName);
        }

        // Clear empties this map, so a copy lent before a Clear and pushed after it is also logged
        // and destroyed here.
        if (!instanceToTemplate.TryGetValue(copy, out Template? template))
        {
            Log.Error("该物体不由缓存池生成！：" + copy.Name);
            copy.Destroy();
            return;
        }

        Stack<Node> parked = ParkedCopiesOf(template);
        // Were a copy parked twice, two GetObj calls could hand out the same node.
        if (!parked.Contains(copy))
        {
            parked.Push(copy);
        }

        copy.SetParent(GroupNamed(poolObj, template.Name));
        copy.Active = false;
    }

    /// <summary>Forgets all copies without destroying them.</summary>
    public void Clear()
    {
        poolDataDic.Clear();
        instanceToTemplate.Clear();
    }

    private static Node GroupNamed(Node root, string name)
    {
        // Templates with equal names share a group node, but their stacks stay separate, being
        // keyed by the template itself.
        foreach (Node group in root.Children)
        {
            if (group.Name == name)
            {
                return group;
            }
        }

        return Node.Create(name, root);
    }

    private Stack<Node> ParkedCopiesOf(Template template)
    {
        if (!poolDataDic.TryGetValue(template, out Stack<Node>? parked))
        {
            poolDataDic[template] = parked = new Stack<Node>();
        }

        return parked;
    }
}
