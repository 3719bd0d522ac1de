/*
 * Local position and scale for one class, both zero until set.
 */
using System.Numerics;

namespace MISC.Resolution;

public sealed class TransResolutionPreset : ResolutionPreset
{
    public Vector3 localPosition;
    public Vector3 localScale;
}
