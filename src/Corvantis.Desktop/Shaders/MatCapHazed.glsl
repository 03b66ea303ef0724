// Polished metal in a race, where it fades into the distance.
#include "MatCap"

#ifndef VERTEX
void main()
{
    result = vec4(hazed(matCap(), haze), 1.0);
}
#endif
