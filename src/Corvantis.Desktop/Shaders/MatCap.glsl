// Polished metal in the menu.
#include "MatCap"

#ifndef VERTEX
void main()
{
    result = vec4(matCap(), 1.0);
}
#endif
