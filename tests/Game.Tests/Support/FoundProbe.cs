/*
 * Separate from CreatedProbe, so the generic base keeps separate statics for each.
 */
using ZORurirur.Patterns;

namespace Game.Tests.Support;

public sealed class FoundProbe : ConverterSingleton<FoundProbe, IProbe>, IProbe;
