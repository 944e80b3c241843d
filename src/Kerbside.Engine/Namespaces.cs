namespace Kerbside.Engine.Animation { internal sealed class Folder; }
namespace Kerbside.Engine.Audio { internal sealed class Folder; }
namespace Kerbside.Engine.Device { internal sealed class Folder; }
namespace Kerbside.Engine.Graphics { internal sealed class Folder; }
namespace Kerbside.Engine.Input { internal sealed class Folder; }
namespace Kerbside.Engine.Interface { internal sealed class Folder; }
namespace Kerbside.Engine.Storage { internal sealed class Folder; }
