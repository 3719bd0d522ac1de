namespace MasterFSM;

/// <summary>The stage a start-up entity asks for (by a tag type's simple name or by a name) and its place in it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class Stage : Attribute
{
    private readonly string m_Name;
    private readonly int m_Order;
    private readonly Type? m_ProxyType;

    public Stage(Type tag, int order = int.MaxValue, Type? proxyType = null) : this(tag.Name, order, proxyType) { }

    public Stage(string name, int order = int.MaxValue, Type? proxyType = null)
    {
        m_Name = name;
        m_Order = order;
        m_ProxyType = proxyType;
    }

    public string GetName() => m_Name;

    public int GetOrder() => m_Order;

    public Type? GetProxy() => m_ProxyType;
}
