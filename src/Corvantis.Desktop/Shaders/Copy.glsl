// Takes a picture to its place.
#include "Picture"

#ifndef VERTEX
void main()
{
    result = picture(place);
}
#endif
