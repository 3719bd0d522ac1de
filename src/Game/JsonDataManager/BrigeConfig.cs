using Engine.Diagnostics;

namespace JsonDataManager;

/// <summary>A version bridge that would rewrite a record's JSON text saved by an older version.</summary>
public class BrigeConfig
{
    public string name = "";
    public string version = "0.0.0";

    public VersionStruct Version => VersionStruct.Parse(version);

    public virtual string Brige(string json)
    {
        Log.Info("SetBrige " + name);
        return "";
    }
}
