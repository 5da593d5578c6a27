/*
 * Path kinds of a target; MovementComponent draws them by number, so order matters.
 */
namespace Components;

public enum MovementType
{
    RightLeft = 0,
    Between2Points = 1,
    ZigZag = 2,
    Curve3Point = 3,
    Curve4Point = 4,
    Elipse = 5,
    Vector = 6,
}
