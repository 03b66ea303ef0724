// The soft shadow under a vehicle.
#include "CarGround"
