namespace ZORurirur.Web.Json;

/// <summary>The two shared converters, each made on first use.</summary>
public static class Converter
{
    private static GeneralJsonConverter? s_general;
    private static EngineJsonConverter? s_engine;

    /// <summary>Field by field as each record declares, type names ignored.</summary>
    public static IJsonConverter General => s_general ??= new GeneralJsonConverter();

    /// <summary>Public fields, like the engine's own JSON utility.</summary>
    public static IJsonConverter Engine => s_engine ??= new EngineJsonConverter();
}
