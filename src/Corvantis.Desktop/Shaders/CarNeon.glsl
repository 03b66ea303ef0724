// A car's shadow with a neon underglow in the colour _TintColor.
#define NEON
#include "CarGround"
