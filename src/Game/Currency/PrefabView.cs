using Newtonsoft.Json;

namespace Currency;

/// <summary>A record holding one view template, by its registered template name.</summary>
[JsonObject(MemberSerialization.Fields)]
public class PrefabView
{
    public string m_View = "";

    public virtual string View => m_View;
}
