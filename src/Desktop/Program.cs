using Quorvel.Desktop;

return AppLaunch.Run(args, new MessageBoxNotice());
