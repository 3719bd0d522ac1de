using Newtonsoft.Json;

namespace Engine.Json;

/// <summary>A reader's member names, each made once and handed out again at every later object that repeats it.</summary>
internal sealed class MemberNameTable : JsonNameTable
{
    private readonly DefaultJsonNameTable m_names = new();

    public override string? Get(char[] key, int start, int length) => m_names.Get(key, start, length) ?? m_names.Add(new string(key, start, length));
}
