/*
 * Builds the request address, which TelviraLiveOpsModel asks for on each read.
 */
namespace ZORurirur.LiveOps.Model;

public interface IUrlBuilder
{
    string GetUrl();
}
