// Small tools.
namespace Carpool.Tools;
