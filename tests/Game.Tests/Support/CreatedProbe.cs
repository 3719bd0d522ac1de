/*
 * Closes ConverterSingleton over itself and IProbe, adding no members.
 */
using ZORurirur.Patterns;

namespace Game.Tests.Support;

public sealed class CreatedProbe : ConverterSingleton<CreatedProbe, IProbe>, IProbe;
