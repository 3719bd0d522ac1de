/*
 * Contract for applying what an object keeps for one screen class.
 */
namespace MISC.Resolution;

public interface IResolutionAdapter
{
    void Adaptate(ResolutionType type);
}
