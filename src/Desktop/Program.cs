/*
 * Calls NativeHeap.ShareOneHeap first, then returns AppLaunch's result as exit code.
 */
using Quorvel.Desktop;

NativeHeap.ShareOneHeap();
return AppLaunch.Run(args, new MessageBoxNotice());
