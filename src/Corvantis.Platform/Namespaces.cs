// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Platform.Ads { }
namespace Corvantis.Platform.Analytics { }
namespace Corvantis.Platform.Localisation { }
namespace Corvantis.Platform.Rooms { }
namespace Corvantis.Platform.Settings { }
namespace Corvantis.Platform.Social { }
namespace Corvantis.Platform.Store { }
