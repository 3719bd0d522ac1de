using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Test;

/// <summary>The example parameter record: valid when it has an answer.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LiveOpsParamsExample : ILiveOpsParams
{
    private string the_answer = "";

    public string TheAnswer => the_answer;

    public bool Validate() => !string.IsNullOrEmpty(the_answer);
}
