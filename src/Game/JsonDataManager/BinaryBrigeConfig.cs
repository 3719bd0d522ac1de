using Engine.Diagnostics;

namespace JsonDataManager;

/// <summary>A version bridge over a record object; the base one keeps the record as it is.</summary>
public class BinaryBrigeConfig
{
    public string name = "";

    public virtual BaseData Brige(BaseData record)
    {
        Log.Info("SetBrige " + name);
        return record;
    }
}
