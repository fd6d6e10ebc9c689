# Sourced by play.sh and test.sh.

# What SDL loads to open an OpenGL window on X11.
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libglx-mesa0)

# Installs those of the named packages that a Debian-like system lacks, and says so. Does nothing elsewhere.
require_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query --show --showformat '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq || echo "The package lists could not be refreshed; trying with the old ones."
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}"
}
