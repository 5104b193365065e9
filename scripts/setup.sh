# Shared by ./play, ./test and ./dev. Source it with $root set to the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs: type, OpenGL and the X libraries.
play_packages=(fontconfig fonts-lato fonts-vollkorn fonts-noto-cjk
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libx11-xcb1 libxcursor1 libxext6 libxi6 libxinerama1 libxrandr2 libxrender1)
# A display for machines that have none.
display_packages=(xvfb xauth)
# For clicking a real window and looking at it.
window_check_packages=(xdotool imagemagick)

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Lanternhold needs the .NET 10 SDK: 'dotnet' is not on the PATH."

# Installs those of the named packages that are missing. Other systems than Debian and Ubuntu are left as they are.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages that Lanternhold needs: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || echo "The package lists could not be refreshed; trying with the old ones." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) || fail "$output"
}

# on_virtual_display COMMAND...
on_virtual_display() {
  xvfb-run --auto-servernum --server-args="-screen 0 1920x1200x24" "$@"
}
