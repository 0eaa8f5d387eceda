/*
 * Lists the sign formats PlayerModel can store, with fixed numbers.
 */
namespace Zentrovix.Type;

public enum SignFormatType
{
    Dot = 0,
    XMark = 1,
    Star = 2,
}
