/*
 * Four states with fixed numbers; a field never set reads First, 0.
 */
namespace Core;

public enum RateUsState
{
    First = 0,
    AtNo = 1,
    AtOk = 2,
    Later = 3,
}
