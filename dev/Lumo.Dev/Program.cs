// Does nothing but return exit code 0, which a shell takes as success.
return 0;
