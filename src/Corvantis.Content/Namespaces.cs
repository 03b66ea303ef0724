// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Content.Cars { }
namespace Corvantis.Content.Catalogues { }
namespace Corvantis.Content.Cities { }
namespace Corvantis.Content.Scenes { }
namespace Corvantis.Content.Screens { }
namespace Corvantis.Content.Showroom { }
namespace Corvantis.Content.Sounds { }
